/*
 * Keeps the row of talent icons equal to the player's record by rebuilding it whole, both on Show
 * and whenever a talent is added. After an addition the entire row pulses as well. The two public
 * methods start and stop a pulse on a single icon that the caller supplies.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>A row of icons for the talents in the player's record.</summary>
public sealed class TalentIcons(BattleWindow window) : BattleWindowPart(window)
{
    public const string TemplatePath = ConStr.UIItemRoot + "TalentItem";

    const int PulseLoops = 4;
    const float RowPulseScale = 2f;
    const float RowPulseSeconds = 0.37f;
    const float IconPulseScale = 2.5f;
    const float IconPulseSeconds = 0.5f;
    const float IconRestScale = 0.7f;

    public override void Open() => Window.Listen(EventDefine.AddTalentItem, AddTalentItem);

    public override void Show() => RefreshTalentItem();

    public override void Close() => View.TalentsPoint.LocalScale = Vector3.One;

    public void ShowTalentItemAnim(SceneObject go) => Pulse(go, IconPulseScale, IconPulseSeconds);

    public void KillTalentItemAnim(SceneObject go, float waitTime) => Motion.After(waitTime, () =>
    {
        // The icon may have been destroyed during the wait, for instance by a rebuild of the row.
        if (go.IsAlive())
        {
            // The pulse has to end first, or its next step would overwrite the resting scale.
            Tween.Kill(go);
            go.LocalScale = new Vector3(IconRestScale);
        }
    });

    void RefreshTalentItem()
    {
        View.TalentsPoint.ClearChildrenImmediate();
        foreach (var id in DataManager.Instance.GetPlayerInfo().talentsID)
        {
            var item = LoadingManager.Instance.Spawn(TemplatePath, View.TalentsPoint);
            item.Find("Icon")!.Require<Image>().Sprite = Picture(TalentItem.IconFolder + TabMgr_TalentConfig.Instance[id].icon);
        }
    }

    void AddTalentItem()
    {
        RefreshTalentItem();
        var row = View.TalentsPoint;

        // In the next frame, when the new icons have been laid out.
        Motion.After(0f, () => Pulse(row, RowPulseScale, RowPulseSeconds).OnComplete(() => row.LocalScale = Vector3.One));
    }

    /// <summary>
    /// A yoyo counts the way out and the way back as separate loops, so four loops swell the widget
    /// twice and end at its starting scale; for the row that takes 4 × 0.37 = 1.48 s.
    /// </summary>
    Tween Pulse(SceneObject widget, float scale, float seconds) =>
        Motion.Play(widget.TweenScale(scale, seconds)).SetLoops(PulseLoops, LoopType.Yoyo);
}
