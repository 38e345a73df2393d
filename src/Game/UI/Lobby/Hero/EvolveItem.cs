/*
 * Draws one node of the evolve tree and decides whether it can be chosen. Setting ID runs Init,
 * which reads the form's row and look, then sets the lock, the mask and the toggle from the
 * player's record. Switching an open node on broadcasts its ID, and tapping a locked one shows a
 * short tip.
 */
namespace Tarnveil;

/// <summary>One form in the evolve tree. It opens once the hero has the level, and has been a form that leads to it.</summary>
[ViewOf(TemplatePath)]
public sealed class EvolveItem : BaseItem
{
    public const string TemplatePath = ConStr.UIItemRoot + "EvolveItem";
    public const int LevelTooLowText = 17124;

    const int LevelText = 20001;
    const float TipSeconds = 2f;

    /// <summary>
    /// Set at the start of Init, before LeadsHere reads it.
    /// </summary>
    Tab_Hero_GrowUpConfig_Evolve evolveMsg = null!;

    /// <summary>The form's first evolve row. Set it once the node is in the tree.</summary>
    public int ID
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    Image icon => Named<Image>("Icon");
    SceneObject mask => Named<SceneObject>("Mask");
    Image lock_img => Named<Image>("Lock");
    Button lock_btn => lock_img.Owner.Require<Button>();
    Text FormName => Named<Text>("FormName");
    Text FormLevel => Named<Text>("FormLevel");
    Toggle toggle => Owner.Require<Toggle>();
    /// <summary>
    /// Found through the parents, so it is null until the node is in the tree, and Init needs it.
    /// </summary>
    OptionHeroEvolvePanel? Page => Owner.GetInParent<OptionHeroEvolvePanel>();
    SceneObject tipsPoint => Page!.TipsPoint;

    void Init()
    {
        var player = DataManager.Instance.GetPlayerInfo();
        evolveMsg = TabMgr_Hero_GrowUpConfig_Evolve.Instance[ID];
        var look = ModelStand.LookOf(evolveMsg.modelId);
        icon.ShowPicture(look.ResPath + look.EvolveIcon);
        FormName.Value = Texts.Get(look.NameLan);
        FormLevel.Value = Texts.Format(LevelText, evolveMsg.Level);

        // All three must hold: enough level, at least one earlier form listed, and either the
        // first row or an unlocked form that leads here. With a Level of 10, a player at level 9
        // finds it locked whatever was unlocked.
        var open = player.level >= evolveMsg.Level && evolveMsg.Front.Count > 0
            && (ID == DataManager.FirstEvolveRow || player.unlockEveolveID.Exists(LeadsHere));
        lock_img.Owner.SetActive(!open);
        lock_btn.Bind(ShowLockTip);

        // The mask lies on every form but the one the hero has now.
        var isCurrent = evolveMsg.modelId == player.modeId;
        mask.SetActive(!isCurrent);
        toggle.Interactable = open;
        toggle.Group = Page!.Forms;
        // Before the handler is bound, so that no details open by themselves.
        toggle.IsOn = isCurrent;
        toggle.Bind(OnSwitched);
    }

    /// <summary>
    /// Both rows must agree: the earlier form names this one in Next, and this one names it in
    /// Front. An unlocked row that is not in the table does not count.
    /// </summary>
    bool LeadsHere(int unlockedRow) =>
        TabMgr_Hero_GrowUpConfig_Evolve.Instance.GetDataByAllLevelObject(unlockedRow) is { } earlier
        && earlier.Next.Contains(evolveMsg.modelId) && evolveMsg.Front.Contains(earlier.modelId);

    void OnSwitched(bool isOn)
    {
        // Switching off is ignored, so moving from one form to another broadcasts only the new
        // one.
        if (isOn)
            EventCenter.Broadcast(EventDefine.ShowEvolveMessage, ID);
    }

    void ShowLockTip()
    {
        var tip = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + "Tips", tipsPoint);
        CommonTool.FindBehaviour<Text>(tip, "Text")!.Value = Texts.Get(LevelTooLowText);
        tip.LocalPosition = Vector3.Zero;
        // The tip removes itself after two seconds, so nothing has to keep track of it.
        tip.Destroy(TipSeconds);
    }
}
