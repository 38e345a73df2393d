/*
 * Checks the templates that are shown during a battle, so that a press on anything but a button
 * still steers the hero and lookups by name find the right object. The battle screen gets both the
 * press test and a structural one, the overlays only the press test, and the arms popup only a
 * test for a unique name. Finally the forms that evolving offers are looked up in the hero table.
 */
namespace Tarnveil.Tools;

/// <summary>The screens that lie over a battle let presses through to the ground, and are built the way their windows read them.</summary>
public sealed class BattleScreenRules : IContentRules
{
    const string ScreenFolder = "GameRes/Prefabs/UI/Panel/";

    public void Check(ContentCheck check)
    {
        if (check.Load<Template>(ScreenFolder + ConStr.BATTLEPANEL) is { } battle)
        {
            CheckLetsPressesThrough(check, battle);
            CheckBattleScreen(check, battle);
        }

        string[] overlays = [ScreenFolder + ConStr.BattlePowerTips, TalentIcons.TemplatePath, BootyTipsItem.TemplatePath];
        // Overlays that fail to load have been reported by Load and come back as null, which
        // OfType drops.
        foreach (var overlay in overlays.Select(check.Load<Template>).OfType<Template>())
        {
            CheckLetsPressesThrough(check, overlay);
        }

        if (check.Load<Template>(ScreenFolder + ConStr.BATTLEARMSTIPSPANEL) is { } popup)
        {
            CheckUnique(check, popup, popup.Prototype, "Num");
        }

        foreach (var form in EvolvePanel.Forms)
        {
            check.Require<Tab_Hero_BaseConfig>(TabMgr_Hero_BaseConfig.Instance.Dict.ContainsKey(form), $"evolving needs form {form}");
        }
    }

    static void CheckLetsPressesThrough(ContentCheck check, Template screen)
    {
        foreach (var graphic in screen.Prototype.GetAllInChildren<Graphic>(includeInactive: true))
        {
            // A graphic may catch presses if its own object or any ancestor is a button, so the
            // label inside a button passes.
            check.Require(
                !graphic.RaycastTarget || IsOnButton(graphic.Owner),
                screen, $"'{graphic.Owner.Name}' is no button, so it needs raycastTarget: false, or the hero cannot be steered there");
        }
    }

    static void CheckBattleScreen(ContentCheck check, Template screen)
    {
        var root = screen.Prototype;
        // Find is used here rather than FindDeep because the object must sit directly below the
        // root.
        check.Require(root.Find("HealthBar") is { ActiveSelf: false }, screen, "HealthBar must be a direct child that starts hidden");
        // Hiding the grandparent hides everything below it, so both its children and its texts are
        // counted, inactive texts included.
        check.Require(
            root.FindDeep("GoldNum")?.Parent?.Parent is { ChildCount: 1 } group && group.GetAllInChildren<Text>(true).Count == 1,
            screen, "the grandparent of GoldNum is hidden in boss fights, so it may hold only the gold counter");
        check.Require(
            root.FindDeep("LastEnemy")?.Get<Animator>()?.HasState(FightDisplay.ReminderState) == true,
            screen, $"LastEnemy needs the animation {FightDisplay.ReminderState}");

        // Without ArmsNum the list is empty, which fails the order test below and leaves the loop
        // nothing to do.
        var kinds = root.Find("ArmsNum")?.Children ?? [];
        check.Require(
            kinds.Select(row => row.Name).SequenceEqual([nameof(CrellType.Shield), nameof(CrellType.Knife), nameof(CrellType.Magic)]),
            screen, "the rows of ArmsNum must be Shield, Knife and Magic, in that order");
        foreach (var row in kinds)
        {
            CheckUnique(check, screen, row, "Num");
        }

        foreach (var name in (string[])["mask", "name", "Bg", "Parent"])
        {
            CheckUnique(check, screen, root, name);
        }
    }

    /// <summary>
    /// The count covers the whole subtree and 'within' itself. None means that a lookup by name
    /// finds nothing, and two would make its result depend on their order.
    /// </summary>
    static void CheckUnique(ContentCheck check, Template screen, SceneObject within, string name) => check.Require(
        Below(within).Count(node => node.Name == name) == 1, screen, $"'{within.Name}' must hold exactly one object named '{name}'");

    /// <summary>
    /// Climbs from the node to the root and ends with false once there is no parent left.
    /// </summary>
    static bool IsOnButton(SceneObject? node) => node is not null && (node.Get<Button>() is not null || IsOnButton(node.Parent));

    static IEnumerable<SceneObject> Below(SceneObject node) => node.Children.SelectMany(Below).Prepend(node);
}
