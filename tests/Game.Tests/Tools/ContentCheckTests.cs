/*
 * Tests the content checker by giving it faulty content and comparing the problems it reports.
 * Some tests check small scratch tables or code written for the purpose; others load the
 * repository's real content and break it in memory. In those, the ContentCheck is made first,
 * which loads the tables and resources, then the content is changed, and only then do the rules
 * run. Dispose stops the runtime that this leaves behind.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class ContentCheckTests : IDisposable
{
    const string LoadingScreen = "GameRes/Prefabs/UI/Panel/LoadingPanel.yaml";
    const string FirstLevel = "GameRes/Prefabs/Level_Scene/Level1_1.yaml";

    public void Dispose() => Runtime.Stop();

    [Fact]
    public void Broken_links_in_tables_are_reported_with_their_lines()
    {
        using var content = new ScratchContent();
        content.WriteTable("Hero_SkillConfig", "ID,Skill", "1,-1", "1,5");
        // Res and propId are parallel lists: "1;2" has two entries against the single 0.
        content.WriteTable("ShedConfig", "poolId,propId,Res,weight", "1,0,1;2,1");
        content.WriteTable("Arms_PoolConfig", "id,crellTeamName", "1,Nobody");

        Assert.Equal(
            [
                "Arms_PoolConfig.csv(2): error: crellTeamName names the missing template 'GameRes/CrellTeam/Nobody'",
                "Hero_SkillConfig.csv(3): error: key 1 is already used on line 2",
                "Hero_SkillConfig.csv(3): error: Skill refers to 5, which is not in Skill_BaseConfig",
                "ShedConfig.csv(2): error: Res has 2 values for the 1 of propId",
            ],
            ScratchContent.Describe(new ContentCheck(content.Sources).Run(new TableRules())));
    }

    [Fact]
    public void Every_fault_of_a_template_is_reported_on_its_own_line()
    {
        // Must come before the calls to Provide, which replace templates in the content that it
        // has loaded.
        var check = new ContentCheck(Repository.ContentSources);
        Resources.Provide(LoadingScreen, """
            Nonsense: {}
            position: [1, 2]
            children:
              - {name: A, Image: {sprit: X, sprite: Nowhere}}
              - {name: B, Text: 3}
            """);
        Resources.Provide("GameRes/Prefabs/UI/Item/Tips.yaml", """
            name: Tips
            children:
              - {name: Text, Text: {}, LanguageText: {languageId: 7}}
            """);

        var problems = check.Run(new TextRules());

        Assert.Equal([3], LinesIn("Tips.yaml"));
        Assert.Equal([1, 2, 4, 4, 5], LinesIn(LoadingScreen));

        // Keeps the order in which the check reports, so the assertions also require the problems
        // of a file to come in line order.
        IEnumerable<int> LinesIn(string file) => problems.Where(problem => problem.File.EndsWith(file)).Select(problem => problem.Line);
    }

    [Fact]
    public void Texts_resources_and_objects_that_code_names_must_exist()
    {
        using var code = new ScratchContent();
        // Each line pairs a fault with things that must pass. A number in a comment and 15_000 are
        // not taken for text ids. "Tip" is reported although "Tips" exists, so paths must match
        // whole, but a path with a variable end needs only some resource with that start. A name
        // looked up with "?." may be missing, while one followed by "!" must exist.
        code.Write(
            "Sample.cs",
            "int[] texts = [24001, 29999]; // not 29998",
            "const string Row = ConStr.UIItemRoot + \"Tip\", Tips = ConStr.UIItemRoot + \"Tips\";",
            "Load(\"Assets/GameRes/Prefabs/UI/Item/Tips.prefab\", \"GameRes/Icon/\" + icon, $\"GameRes/Icons/{icon}\", 15_000);",
            "root.Find(\"UIRoot/Nothing\")!.FindDeep(\"Optional\")?.Destroy();");

        Assert.Equal(
            [
                "Sample.cs(1): error: there is no text 29999",
                "Sample.cs(2): error: there is nothing at 'GameRes/Prefabs/UI/Item/Tip'",
                "Sample.cs(3): error: no resource starts with 'GameRes/Icons/'",
                "Sample.cs(4): error: no template has an object 'Nothing'",
            ],
            ScratchContent.Describe(new ContentCheck(Repository.ContentSources).Run(new CodeRules(code.Sources))));
    }

    [Fact]
    public void Rules_notice_what_is_broken_in_the_shipped_content()
    {
        (IContentRules Rules, Action Break, string Reason)[] cases =
        [
            (new TextRules(), () => TabMgr_PromptTextConfig.Instance[24001].TText = "", "no Thai text"),
            (new TextRules(), () => TabMgr_PromptTextConfig.Instance[24001].VNText = "{0}", "Vietnamese placeholders differ"),
            (new TextRules(), () => TabMgr_PromptTextConfig.Instance[23104].chineseText = "召唤克雷尔", "text writes the name \"克雷尔\" apart"),
            (new TextRules(), () => TabMgr_PromptTextConfig.Instance[23104].FZText = "召喚克\u2060雷爾", "text writes the name \"克雷爾\" apart"),
            (new HeroRules(), () => TabMgr_Hero_GrowUpConfig.Instance[7].HP++, "must match this level"),
            (new HeroRules(), () => TabMgr_Hero_GrowUpConfig_Evolve.Instance.Dict.Remove(100105), "follow that form's previous level"),
            (new HeroRules(), () => TabMgr_Hero_GrowUpConfig_Evolve.Instance.Dict.Remove(100600), "must open at level 60"),
            (new ArmyLevelRules(), () => TabMgr_Arms_GrowUpConfig.Instance.Dict.Remove(2050), "must count up"),
            (new ItemRules(), () => TabMgr_PropConfig.Instance[60001].quality = 1, "may not fall"),
            (new CampaignRules(), () => TabMgr_Level_MapConfig.Instance.Dict.Values.First().sceneId.Reverse(), "in play order"),
            (new PointRules(), () => TabMgr_ShedConfig.Instance.Dict.Values.ToList().ForEach(pool => pool.dropkey = 0), "drops the key"),
            (new PointRules(), () => TabMgr_ShedConfig.Instance.Dict.Values.First().randomNum = 20, "more than the holder's"),
            (new GuideRules(), () => TabMgr_GuideConfig.Instance[2].isMask = true, "would cover the window"),
            (new GuideRules(), () => TabMgr_GuideConfig.Instance[6].isMask = false, "nothing closes"),
            (new StoryRules(), () => TabMgr_Plot_SkipConfig.Instance.Dict.Remove(1001), "must start with"),
            (new StoryRules(), () => TabMgr_Plot_SkipConfig.Instance[1001].modeRadius1 = 0, "no choice leads"),
            (new StoryRules(), () => Resources.Provide(FirstLevel, "children: [{use: GameRes/Points/Story}]"), "opening scene again"),
            (new StoryRules(), () => (TabMgr_Plot_SkipConfig.Instance[1001].Name, TabMgr_Plot_SkipConfig.Instance[1001].modeRadius1) = (0, 0), "meets only 1"),
            (new EnglishColumnRules(), () => TabMgr_Skill_UpgradeConfig.Instance[100102].Desc = "Learned from the eddies.", "differs from text"),
            (new SkillTreeRules(), () => TabMgr_Skill_TreeConfig.Instance[1006].OpenableValue = ["1008"], "of an earlier row"),
            (new SkillTreeRules(), () => TabMgr_Skill_TreeConfig.Instance[1002].OpenableValue = ["1001"], "is not one of type"),
            (new LobbyRules(), () => Resources.Provide("GameRes/Prefabs/UI/Item/PageItem.yaml", "Toggle: {isOn: true}"), "must start off"),
            (new FormationRules(), () => TabMgr_Formations.Instance[1].Condition[1]++, "2 groups suit"),
            (new FormationRules(), () => TabMgr_Formations.Instance[2].Formations.RemoveAt(2), "one place"),
            (new WorldOverlayRules(), () => Resources.Provide("GameRes/Prefabs/HUD/HUDFp.yaml", "Image: {}"), "may not catch"),
            (new AssetRules(), () => Resources.Provide(LoadingScreen, "Nonsense: {}"), "unknown component 'Nonsense'"),
            (new PanelRules(), () => Resources.Provide(LoadingScreen, "name: Bare"), "LoadingPanel needs a"),
            (new LoadingScreenRules(), () => Resources.Provide(LoadingScreen, "name: Bare"), "must catch the pointer"),
        ];
        foreach (var (rules, breakContent, reason) in cases)
        {
            // A new check for each case loads the content afresh, so one case's damage does not
            // reach the next. Made after the change, it would load over it.
            var check = new ContentCheck(Repository.ContentSources);
            breakContent();
            // One change can cause several problems, so it is enough that one of them has the
            // expected reason.
            Assert.Contains(check.Run(rules), problem => problem.Reason.Contains(reason));
        }
    }
}
