/*
 * Checks the structure that the end, result, pause, shop and skill screens need, since their
 * windows look objects up by name. Check loads each screen, tests that it stops presses, and
 * passes the result and shop screens on to checks of their own. CheckPreviews then compares the
 * shop's unit models with the table of unit models. Faults are collected in the ContentCheck, so
 * one bad screen does not hide those of the next.
 */
namespace Tarnveil.Tools;

/// <summary>What the screens that interrupt or end a run expect of their templates.</summary>
public sealed class BattleDialogRules : IContentRules
{
    const string ScreenFolder = "GameRes/Prefabs/UI/Panel/";
    const int AttributeRows = 4;
    const int MostOffersPerKind = 3;

    public void Check(ContentCheck check)
    {
        foreach (var name in (string[])[ConStr.ENDPANEL, ConStr.RESULTPANEL, ConStr.PAUSEPANEL, ConStr.SHOPBUFFPANEL, ConStr.SkillRandom])
        {
            // Load reports a fault itself, so a screen that did not load is skipped without a
            // second report.
            if (check.Load<Template>(ScreenFolder + name) is not { } screen)
            {
                continue;
            }

            check.Require(LoadingScreenRules.BlocksClicks(screen.Prototype), screen, "presses must not reach the battle behind it");
            if (name == ConStr.RESULTPANEL)
            {
                CheckResult(check, screen);
            }
            else if (name == ConStr.SHOPBUFFPANEL)
            {
                CheckShop(check, screen);
            }
        }

        CheckPreviews(check);
    }

    static void CheckResult(ContentCheck check, Template screen)
    {
        var root = screen.Prototype;
        var animator = root.FindDeep("res")?.Get<Animator>();
        // All three parts are needed: a looping clip would raise its event again on every pass,
        // and the event needs an AnimatorCallBack beside the animator to receive it. A missing
        // 'res' or animator fails the first part, which is why the later ones can use animator
        // without a null test.
        var reveals = animator?.FindClip(animator.DefaultState) is { Loops: false } opening
            && opening.Events.Count(raised => raised.Method == nameof(AnimatorCallBack.PlayResultClip)) == 1
            && animator.Get<AnimatorCallBack>() is not null;
        check.Require(reveals, screen, "the default clip of 'res' must raise PlayResultClip once, or no button ever appears");
        check.Require(animator?.HasState(ResultWindow.btnAniName) == true, screen, $"'res' needs the clip {ResultWindow.btnAniName}");
        check.Require(root.FindDeep("ADBackBg") is { ActiveSelf: false }, screen, "'ADBackBg' doubles the loot, so it must start hidden");
        // A missing object or grid makes the comparison with null false, so it is reported just
        // like a grid without columns.
        check.Require(root.FindDeep("Content")?.Get<GridLayout>()?.Columns > 0, screen, "the first 'Content' needs a grid with columns");
    }

    static void CheckShop(ContentCheck check, Template screen)
    {
        var root = screen.Prototype;
        string[] kinds = [nameof(CrellType.Shield), nameof(CrellType.Knife), nameof(CrellType.Magic)];
        // The order counts as well as the names, and an extra row fails too.
        var inOrder = root.FindDeep("SoilderGroup")?.Children.Select(row => row.Name).SequenceEqual(kinds) == true;
        check.Require(inOrder, screen, $"the rows of 'SoilderGroup' must be {string.Join(", ", kinds)}");
        check.Require(root.FindDeep("BuffAttribute")?.ChildCount == AttributeRows, screen, $"'BuffAttribute' needs {AttributeRows} rows");
        // Spare rows are allowed here, whereas 'BuffAttribute' must match its number exactly.
        check.Require(root.FindDeep("BuffScroll")?.ChildCount >= MostOffersPerKind, screen, $"'BuffScroll' needs {MostOffersPerKind} rows");
    }

    static void CheckPreviews(ContentCheck check)
    {
        string[] previews = [.. new[] { CrellType.Shield, CrellType.Knife, CrellType.Magic }.Select(CrellPreview.PathOf)];
        foreach (var path in previews.Where(path => !Resources.Exists<Template>(path)))
        {
            check.Report(path + Template.Extension, 1, "the buff shop shows this template");
        }

        foreach (var unit in TabMgr_Hero_ResConfig.Instance.Dict.Values)
        {
            // The match is on the exact joined path, so both columns must spell it as
            // CrellPreview.PathOf does.
            var shares = previews.Contains(unit.ResPath + unit.ModelName);
            check.Require(!shares, unit, "the buff shop pools this model on the interface layer, so no unit may use it");
        }
    }
}
