/*
 * Checks the main panel's template, and the tables and pictures that the lobby draws on, and
 * reports what doesn't fit through ContentCheck. Check hands the loaded panel to CheckTabs,
 * CheckPages and CheckChapters; CheckRows and CheckArmyPictures don't need it and run even when it
 * is not there. The methods share no state, so their order doesn't matter. Widgets are found by
 * name, so renaming one in the template means changing the name here as well.
 */
namespace Tarnveil.Tools;

/// <summary>What the lobby's code takes for granted: the order and first states of its widgets, and the pictures that it names.</summary>
public sealed class LobbyRules : IContentRules
{
    /// <summary>The containers that are filled with copies of their first child.</summary>
    static readonly string[] Cloned =
        ["levelDetailContent", "levelNumContent", "currentNum", "allNum", "levelList", "bgList", "SkillTree", "Column", "HeroSkillSlots"];

    /// <summary>
    /// CheckPages wants each of these to exist and to be inactive itself; an inactive parent is not
    /// enough, because ActiveSelf is what it reads.
    /// </summary>
    static readonly string[] Hidden = ["StartGame", "StartGame2", "StartGame3", "btnStart"];

    /// <summary>The rows that a chapter's card adds, with the widgets that it fills in them.</summary>
    static readonly (string Template, string[] Widgets)[] CardRows =
    [
        ("EnemyMesItem", ["Icon"]),
        ("PropUIItem", ["Icon", "quality", "Mask", "Bg", "Num"]),
        ("AttributeItem_stage", ["Icon", "AttributeType_lan", "AttributeNum"]),
        ("EnemySkillMesItem", ["Icon", "SkillName", "SkillDes"]),
    ];

    public void Check(ContentCheck check)
    {
        if (check.Load<Template>("GameRes/Prefabs/UI/Panel/" + ConStr.MAINPANEL) is { } screen)
        {
            CheckTabs(check, screen);
            CheckPages(check, screen);
            CheckChapters(check, screen);
        }

        CheckRows(check);
        CheckArmyPictures(check);
    }

    /// <summary>
    /// A missing object gives an empty list, so callers report it as a wrong count and need no null
    /// check of their own.
    /// </summary>
    static IReadOnlyList<SceneObject> ChildrenOf(Template screen, string name) => screen.Prototype.FindDeep(name)?.Children ?? [];

    static bool IsToggle(SceneObject widget) => widget.Get<Toggle>() is not null;

    static void CheckTabs(ContentCheck check, Template screen)
    {
        var main = ChildrenOf(screen, "OptionsBg");
        // The count is compared first, which keeps main[^1] from being read on an empty list. If
        // LobbyTab had four values, five children would be needed: four toggles, then the button.
        check.Require(
            main.Count == Enum.GetValues<LobbyTab>().Length + 1 && main.SkipLast(1).All(IsToggle) && main[^1].Get<Button>() is not null,
            screen, "OptionsBg needs a toggle for each page, and then a button");

        var hero = ChildrenOf(screen, "HeroSecondaryOptions");
        // Here the extra last child is a toggle as well, and it must be inactive. The count again
        // guards hero[^1].
        check.Require(
            hero.Count == Enum.GetValues<HeroTab>().Length + 1 && hero.All(IsToggle) && !hero[^1].ActiveSelf,
            screen, "HeroSecondaryOptions needs a toggle for each page, and then a hidden one");
    }

    static void CheckPages(ContentCheck check, Template screen)
    {
        foreach (var view in screen.Prototype.GetAllInChildren<PageView>(includeInactive: true))
        {
            // A page 1000 wide with three children in its content needs a content about 3000 wide.
            // A view without a ScrollView fails too, since the pattern then doesn't match.
            check.Require(
                view.Get<ScrollView>() is { Horizontal: false, Vertical: false } scroll
                    && Maths.Approximately(scroll.Content.Width, view.Owner.Rect.Width * scroll.Content.Owner.ChildCount),
                screen, $"{view.Owner.Name} must not drag, and its content must be as wide as its pages together");
        }

        (string Name, HeroTab Tab)[] order =
            [("HeroMessage", HeroTab.Information), ("HeroEvolve", HeroTab.Evolution), ("HeroEquip", HeroTab.Equipment)];
        foreach (var (name, tab) in order)
        {
            // The enum's number is compared with the object's place among its siblings, so
            // reordering either HeroTab or the template breaks the match. A missing object gives
            // null, which equals no number.
            check.Require(screen.Prototype.FindDeep(name)?.SiblingIndex == (int)tab, screen, $"{name} must be the hero's page {(int)tab}");
        }

        foreach (string name in Cloned)
        {
            check.Require(ChildrenOf(screen, name).Count > 0, screen, $"{name} needs a first child to copy");
        }

        foreach (string name in Hidden)
        {
            check.Require(screen.Prototype.FindDeep(name) is { ActiveSelf: false }, screen, $"{name} must start hidden");
        }
    }

    static void CheckChapters(ContentCheck check, Template screen)
    {
        // Chapters count backdrops from 1, so four children under bgRoot allow 1 to 4. Without
        // bgRoot the count is 0 and no chapter can pass.
        int backdrops = ChildrenOf(screen, "bgRoot").Count;
        foreach (var chapter in TabMgr_Level_StageConfig.Instance.Dict.Values)
        {
            // The path comes from the card's own class, so the check looks for the same file name
            // that the class builds.
            string picture = MainPanelLevelInfoItem.BackgroundPath(chapter.bgSprite);
            check.Require(chapter.bgPrefab >= 1 && chapter.bgPrefab <= backdrops, chapter, $"bgPrefab must be from 1 to {backdrops}");
            check.Require(Resources.Exists<Sprite>(picture), chapter, $"its card needs the picture {picture}");
            foreach (int stage in chapter.sceneId)
            {
                check.Require(
                    TabMgr_Level_information.Instance.Dict.ContainsKey(stage), chapter, $"its stage {stage} needs a Level_information row");
            }
        }

        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            check.Require(
                TabMgr_Level_information.Instance.Dict.ContainsKey(stage.stageId), stage, "the lobby's card needs a Level_information row");
        }

        foreach (var level in TabMgr_Level_information.Instance.Dict.Values)
        {
            // OfType drops the ids that have no Hero_BaseConfig row, so only known enemies are
            // judged. The count must be tested as well, because TrueForAll is true for an empty
            // list.
            var enemies = level.LocalInfor.Select(TabMgr_Hero_BaseConfig.Instance.GetDataByID).OfType<Tab_Hero_BaseConfig>().ToList();
            check.Require(
                enemies.Count > 0 && enemies.TrueForAll(enemy => TabMgr_Hero_SkillConfig.Instance.Dict.ContainsKey(enemy.Hero_Skill_ID)),
                level, "its card needs at least one enemy, and a Hero_SkillConfig row for each");
        }
    }

    static void CheckRows(ContentCheck check)
    {
        if (check.Load<Template>(ConStr.UIItemRoot + "PageItem") is { } page)
        {
            // A PageItem without a Toggle fails this too.
            check.Require(page.Prototype.Get<Toggle>() is { IsOn: false }, page, "its toggle must start off, or no enemy is shown");
        }

        foreach (var (name, widgets) in CardRows)
        {
            if (check.Load<Template>(ConStr.UIItemRoot + name) is { } row)
            {
                check.Require(
                    widgets.All(widget => row.Prototype.FindDeep(widget) is not null), row, $"it needs {string.Join(", ", widgets)}");
            }
        }
    }

    static void CheckArmyPictures(ContentCheck check)
    {
        // Rows that share a kind and a quality need the same two pictures, so one row stands for
        // them and a missing picture is reported once per pair.
        foreach (var row in TabMgr_Arms_GrowUpConfig.Instance.Dict.Values.DistinctBy(row => (row.Soldier_ID, row.ArmQuality)))
        {
            check.Require(
                Resources.Exists<Sprite>(ArmCultivateItem.PicturePath(row.Soldier_ID))
                    && Resources.Exists<Sprite>(ArmCultivateItem.FramePath(row.ArmQuality)),
                row, "the army's page has no picture for this kind or its quality");
        }
    }
}
