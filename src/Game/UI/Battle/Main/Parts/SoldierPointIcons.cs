/*
 * Shows, moves and removes the badges in answer to three events. The dictionary ties each badge to
 * its point's award id, and Update moves every badge in it, so an entry must go whenever its
 * object is destroyed; both ways of clearing keep to this.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Keeps a badge over each place where Crell wait to be collected.</summary>
public sealed class SoldierPointIcons(BattleWindow window) : BattleWindowPart(window)
{
    const string TemplatePath = ConStr.UIItemRoot + "CrellArmIconsItem";

    /// <summary>By the point's award id.</summary>
    readonly Dictionary<int, CrellPointIconItem> pointIconDIc = [];

    public override void Open()
    {
        Window.Listen<Point>(EventDefine.ShowPointIcon, ShowCrellPointIcon);
        Window.Listen<int>(EventDefine.ClearPointIcon, CollectSoilderClearIcon);
        Window.Listen(EventDefine.ClearAllPointIcon, ClearPointIcons);
    }

    public override void Update() => AllIconsMove();

    public override void Close() => ClearPointIcons();

    void AllIconsMove()
    {
        foreach (var icon in pointIconDIc.Values)
        {
            icon.IconMove();
        }
    }

    void ShowCrellPointIcon(Point point)
    {
        // A point whose team has no name gets no badge.
        if (string.IsNullOrEmpty(point.enemyOrCrell.TeamName))
        {
            return;
        }

        // A badge already held under this id goes first; merely overwriting its entry would leave
        // the old one on the screen, no longer moved.
        CollectSoilderClearIcon(point.AwardId);
        var icon = LoadingManager.Instance.Spawn(TemplatePath, View.CrellArmIcons).Add<CrellPointIconItem>();
        pointIconDIc[point.AwardId] = icon;
        icon.Init(point);
    }

    void CollectSoilderClearIcon(int id)
    {
        if (pointIconDIc.Remove(id, out var icon))
        {
            icon.Destroy();
        }
    }

    void ClearPointIcons()
    {
        View.CrellArmIcons.ClearChildrenImmediate();
        pointIconDIc.Clear();
    }
}
