/*
 * Gives the battle screen typed access to the widgets in its hierarchy, some looked up by name and
 * some by a path such as Stage/num. The properties store nothing: each runs its lookup again when
 * read, so the strings here must match the object names in the screen's template. BattleWindow and
 * its parts read them through View and hold the behaviour and state, while this class only says
 * where things are.
 */
namespace Tarnveil;

public sealed class BattlePanel : Panel
{
    public Button SetBtn => Named<Button>("SetBtn");
    public Button IconBtn => Named<Button>("CrellIcon");

    // The run's counters
    public Text PassNum_lan => Named<Text>("PassNum_lan");
    public Text StageNum => Named<Text>("StageNum_txt");
    public Text Progress => At<Text>("Stage/num");
    public Text GoldNum => Named<Text>("GoldNum");
    /// <summary>
    /// Reached by climbing two levels from the label, so moving GoldNum in the hierarchy changes
    /// what FightDisplay hides during a boss fight.
    /// </summary>
    public SceneObject GoldGroup => GoldNum.Owner.Parent!.Parent!;
    public Text KeyNum => Named<Text>("KeyNum");
    public Image KeyIcon => Named<Image>("KeyIcon");
    public SceneObject KeyShow => Named<SceneObject>("KeyShow");
    public SceneObject KeyPill => Named<SceneObject>("KeyPill");

    // The army
    public SceneObject ArmsNum => At<SceneObject>("ArmsNum");
    public SceneObject ArmNumUI => At<SceneObject>("ArmNumUI");
    public Text ArmNumText => Named<Text>("AllArmNumText");
    public SceneObject CrellArmIcons => At<SceneObject>("CrellArmIcons");

    // Loot
    public SceneObject BootyHeadTra => Named<SceneObject>("BootyShow");
    public Image BootyIcon => Named<Image>("BootyIcon");
    public Text BootyNumText => Named<Text>("BootyNum");
    public SceneObject BootyTextGroup => Named<SceneObject>("GetBootyTextGroup");

    // Talents
    public SceneObject TalentsPoint => At<SceneObject>("Talents");
    public SceneObject TalentShow => Named<SceneObject>("TalentShow");
    public SceneObject TalentShowStar => Named<SceneObject>("TalentShowStar");
    public Text TalentName => Named<Text>("TalentShowName");
    public Text TalentDes => Named<Text>("TalentShowDes");
    public SceneObject TalentEffect => Named<SceneObject>("TalentEffect");
    public Image TalentEffectImage => Named<Image>("EffectPos");
    public Text TalentEffectName => Named<Text>("TalentEffectName");
    public Text TalentEffectDes => Named<Text>("TalentEffectDes");

    // Stage buffs
    public SceneObject BuffGroup => At<SceneObject>("BuffGroup");
    public SceneObject BuffShow => Named<SceneObject>("BuffShow");
    public SceneObject BuffDefaultPos => Named<SceneObject>("BuffDefaultPos");
    public Image BuffIcon => Named<Image>("BuffIcon");
    public Text BuffDes => Named<Text>("BuffDes");

    // Fights
    public BloodComponent HealthBlood => At<BloodComponent>("HealthBar");
    public Image HealthIcon => Named<Image>("HealthIcon");
    public Text BossName => Named<Text>("BossName");
    public Animator LastEnemyReminder => Named<Animator>("LastEnemy");
    public SkillExpend SkillBar => At<SkillExpend>("SkillBar");
    public SceneObject ExpendMes => At<SceneObject>("SkillsExpendMsg");
    /// <summary>
    /// Builds a new struct at each read, with its energy at 0. EvolvePanel therefore keeps one copy
    /// in a field and works on that.
    /// </summary>
    public Evolve Evolve => new(At<SceneObject>("Evolve"));

    // The map
    public Button MiniMap => Named<Button>("GameMap");
    /// <summary>
    /// Sits on the same object as the MiniMap button, so a click on the map itself switches its
    /// size.
    /// </summary>
    public Map Map => Named<Map>("GameMap");
    public Image MinimapBg => Named<Image>("MinimapBackGround");
    public SceneObject BigMapShade => Named<SceneObject>("BigMapShade");
    /// <summary>
    /// Image and Mask share one object, and MapButton switches both together: on for the framed
    /// corner map, off for the big one.
    /// </summary>
    public Image MinimapMaskImg => Named<Image>("mask");
    public Mask MinimapMask => Named<Mask>("mask");
}
