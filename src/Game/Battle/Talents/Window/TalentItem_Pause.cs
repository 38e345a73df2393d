namespace Tarnveil;

/// <summary>A row of the pause window's list of talents.</summary>
[ViewOf(PauseWindow.TalentCardPath)]
public sealed class TalentItem_Pause : Panel
{
    public const string IconFolder = ConStr.SPRITEPATH + "RouguelikeSkill/Talent/";

    public int cur_id { get; private set; }

    Image Icon => Named<Image>("Icon");
    Text Title => Named<Text>("Name");
    Text Description => Named<Text>("Describe");

    public void Init(int id)
    {
        cur_id = id;
        Refresh();
    }

    public void Refresh()
    {
        Tab_TalentConfig row = TabMgr_TalentConfig.Instance[cur_id];
        Icon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(IconFolder + row.icon);
        Title.Value = row.name;
        Description.Value = row.describe;
    }
}
