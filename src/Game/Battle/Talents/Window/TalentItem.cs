/*
 * Fills a card from a talent and its config row, and carries out the pick. TalentWindow spawns the
 * card and calls Init, while Awake hooks up the click. A click takes the talent through GetTanelt,
 * then closes the window and announces the change; the window's take-both button calls GetTanelt
 * alone, so the window stays open.
 */
namespace Tarnveil;

/// <summary>A card of the talent window.</summary>
[ViewOf(TemplatePath)]
public sealed class TalentItem : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "talent_item";
    public const string IconFolder = ConStr.SPRITEPATH + "TalentPanel/";

    public CrellTalent talent { get; private set; } = null!;

    public Tab_TalentConfig talentConfig { get; private set; } = null!;

    /// <summary>The colour of the talent's name, from its row.</summary>
    public Color tempColor { get; private set; }

    Button button => Owner.Require<Button>();

    Image icon => Named<Image>("Icon");

    Text taneltName => Named<Text>("TalentName");

    Text taneltDes => Named<Text>("TalentDes");

    SceneObject TakenMark => Named<SceneObject>("Taken");

    public void Init(CrellTalent talent)
    {
        this.talent = talent;
        talentConfig = TabMgr_TalentConfig.Instance[talent.id];
        icon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(IconFolder + talentConfig.icon);
        SetTextColor(talentConfig.TextColor);
        taneltName.Value = Texts.Get(talentConfig.nameLan);
        taneltDes.Value = Texts.Get(talentConfig.describeLan);
    }

    /// <summary>Takes the card's talent, unless it is taken already.</summary>
    public void GetTanelt()
    {
        // A click on a card after take-both gets here a second time, and must not queue and apply
        // the talent again.
        if (talent.isGet)
        {
            return;
        }

        TalentManager talents = TalentManager.Instance;
        talents.SetTalentGetState(talent);
        talents.currentShowQueue.Enqueue(talent.id);
        talents.ApplyTalent(TalentTime.Once);
        TakenMark.SetActive(true);
        EventCenter.Broadcast(EventDefine.ShowTalent);
    }

    public void OnClickEvent()
    {
        // For a card already taken this returns early, but the steps below still run, so the click
        // closes the window either way.
        GetTanelt();
        UIManager.Instance.CloseWnd(ConStr.TALENTPANEL);
        Sounds.Play(SoundId.TalentCard);
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips, true);
        EventCenter.Broadcast(EventDefine.TalentChangedToFP, talent.id);
        EventCenter.Broadcast(EventDefine.TalentBattleValue, talent.battlePower);

        TalentManager talents = TalentManager.Instance;
        // GetTanelt applies the Once moment only; this moment is applied on a click, not by
        // take-both.
        talents.ApplyTalent(TalentTime.BeforeFloorStart);
        talents.TalentImport(TalentId.ShieldRally);
        talents.TalentImport(TalentId.MagicRally);
    }

    public void RemoveListener() => button.Clicked.Clear();

    protected override void Awake() => button.Clicked.Add(OnClickEvent);

    void SetTextColor(string html)
    {
        tempColor = Color.Parse(html);
        taneltName.Color = tempColor;
    }
}
