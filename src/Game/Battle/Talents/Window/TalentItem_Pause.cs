/*
 * Shows one talent in the pause window: Init finds the config row by id, and Refresh writes its
 * icon, name and description to the view.
 */
namespace Tarnveil;

/// <summary>A row of the pause window's list of talents.</summary>
[ViewOf(PauseWindow.TalentCardPath)]
public sealed class TalentItem_Pause : Panel
{
    public const string IconFolder = ConStr.SPRITEPATH + "RouguelikeSkill/Talent/";

    public int cur_id { get; private set; }

    public Tab_TalentConfig talentConfig { get; private set; } = null!;

    /// <summary>Where the talent's icon is found.</summary>
    public string path { get; private set; } = "";

    Image icon => Named<Image>("Icon");
    Text taneltName => Named<Text>("Name");
    Text taneltDes => Named<Text>("Describe");

    public void Init(int id)
    {
        talentConfig = TabMgr_TalentConfig.Instance[id];
        cur_id = id;
        Refresh();
    }

    /// <summary>
    /// Needs Init first, because talentConfig starts as null. The texts come straight from the row,
    /// without the Texts lookup that TalentItem makes.
    /// </summary>
    public void Refresh()
    {
        path = IconFolder + talentConfig.icon;
        icon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(path);
        taneltName.Value = talentConfig.name;
        taneltDes.Value = talentConfig.describe;
    }
}
