/*
 * Builds one page toggle per enemy of the level and draws the enemy whose page is on. Refresh in
 * the card's other half fills enemyList and then calls BuildEnemyPages, which turns on the first
 * toggle. The arrows work through the toggles too: TurnPage only switches one on, and OnPage, its
 * handler, records the page and redraws the model, attributes and skills.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

// The card's second tab, with a page for each enemy of the level.
public sealed partial class MainPanelLevelInfoItem
{
    const int AttackText = 10001;
    const int HealthText = 10003;
    const int NoSkill = -1;

    /// <summary>The type of the skills that are worth a description; the rest are plain attacks.</summary>
    const int ListedSkillType = 2;

    const string EnemyPanel = "LevelMesOptionsPanel/EnemyMesPanel";

    readonly List<Toggle> pageList = [];
    /// <summary>
    /// Replaced by Refresh, which leaves out zero ids. The toggles in pageList match it by index,
    /// so BuildEnemyPages must run after each change.
    /// </summary>
    List<int> enemyList = [];

    /// <summary>The page that the arrows step from.</summary>
    int curPageIndex;

    /// <summary>
    /// With no enemies this is -1.
    /// </summary>
    int maxPageIndex => enemyList.Count - 1;

    SceneObject enemyMesPanel => At<SceneObject>(EnemyPanel);
    Text enemyName_lan => Named<Text>("EnemyName_lan");
    Button left_btn => Named<Button>("Left_btn");
    Button right_btn => Named<Button>("Right_btn");
    ToggleGroup pageToggleGroup => At<ToggleGroup>(EnemyPanel + "/PageList");
    SceneObject showPoint => At<SceneObject>(EnemyPanel + "/ShowPoint");
    SceneObject attributeContent => At<SceneObject>(EnemyPanel + "/AttributeList");
    SceneObject skillsContent => At<SceneObject>(EnemyPanel + "/SkillsModule/SkillList/Viewport/Content");
    SceneObject NoSkills => Named<SceneObject>("NoSkills");

    void BuildEnemyPages()
    {
        var pageContent = pageToggleGroup.Owner;
        pageContent.ClearChildren();
        pageList.Clear();
        curPageIndex = 0;
        foreach (var page in Enumerable.Range(0, enemyList.Count))
        {
            var toggle = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + "PageItem", pageContent).Require<Toggle>();
            toggle.Owner.Name = $"pageItemClone_{page}";
            toggle.Group = pageToggleGroup;
            // The loop variable is new on each pass, so each handler keeps its own page number.
            toggle.Bind(isOn => OnPage(page, isOn));
            pageList.Add(toggle);
        }
        // Comes last, when the toggles are bound and listed, so that OnPage draws the first enemy.
        // An empty list has no toggle to turn on.
        pageList.FirstOrDefault()?.IsOn = true;
    }

    void TurnPage(int step, SoundId sound)
    {
        Sounds.Play(sound);
        // Stepping past either end finds no toggle and changes nothing. curPageIndex is left to
        // OnPage, which also serves direct taps on a page.
        pageList.ElementAtOrDefault(curPageIndex + step)?.IsOn = true;
    }

    void OnPage(int page, bool isOn)
    {
        // The page being left reports false, and must not overwrite the page that was just chosen.
        if (!isOn)
            return;
        curPageIndex = page;
        // With three enemies, page 0 hides the left arrow and page 2 the right; a lone enemy hides
        // both.
        left_btn.Owner.SetActive(page > 0);
        right_btn.Owner.SetActive(page < maxPageIndex);

        var enemy = TabMgr_Hero_BaseConfig.Instance[enemyList[page]];
        var look = TabMgr_Hero_ResConfig.Instance[enemy.ResID];
        ModelStand.Show(showPoint, look, ModelStand.FacingAside);
        enemyName_lan.Value = Texts.Get(look.NameLan);
        attributeContent.ClearChildren();
        AddAttribute("ui_shengming", HealthText, enemy.HPMax);
        AddAttribute("ui_gongji", AttackText, enemy.P_A);
        ShowSkills(TabMgr_Hero_SkillConfig.Instance[enemy.Hero_Skill_ID].Skill);
    }

    void AddAttribute(string icon, int nameText, int value)
    {
        var row = AddItem(attributeContent, "AttributeItem_stage", "GameRes/Texture/Stage/" + icon);
        Write(row, "AttributeType_lan", Texts.Get(nameText));
        Write(row, "AttributeNum", $"{value}");
    }

    void ShowSkills(List<int> ids)
    {
        skillsContent.ClearChildren();
        // Empty slots are dropped before the lookup, so the table is not asked for id -1. The type
        // filter follows, since the type is known only from the skill's row.
        var skills = ids.Where(id => id != NoSkill).Select(id => TabMgr_Skill_BaseConfig.Instance[id])
            .Where(skill => skill.SkillType == ListedSkillType).ToList();
        // Judged on the filtered list: an enemy with nothing but plain attacks also shows the
        // notice.
        NoSkills.SetActive(skills.Count == 0);
        foreach (var skill in skills)
        {
            var look = TabMgr_Skill_ResConfig.Instance[skill.ResID];
            var row = AddItem(skillsContent, "EnemySkillMesItem", look.IconPath);
            Write(row, "SkillName", Texts.Get(look.NameLan));
            Write(row, "SkillDes", Texts.Get(look.skillDescribeLan));
        }
    }
}
