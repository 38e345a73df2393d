namespace Tarnveil;

/// <summary>A row of the pause window's list of talents.</summary>
[ViewOf(PauseWindow.TalentCardPath)]
public sealed class TalentItem_Pause : Panel
{
    public const string IconFolder = ConStr.SPRITEPATH + "RouguelikeSkill/Talent/";

    public int cur_id { get; private set; }

    public void Init(int id)
    {
        cur_id = id;
        Refresh();
    }

    public void Refresh()
    {
        Tab_TalentConfig row = TabMgr_TalentConfig.Instance[cur_id];
        Named<Image>("Icon").Sprite = LoadingManager.Instance.LoadRes<Sprite>(IconFolder + row.icon);
        Named<Text>("Name").Value = row.name;
        Named<Text>("Describe").Value = row.describe;
    }
}
