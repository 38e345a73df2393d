/*
 * Queues picked-up loot and shows it one entry at a time. The reward event only adds to the queue;
 * a repeating timer takes one entry per tick, shows its icon and amount, and fades them after a
 * short hold. Update keeps the group above the hero meanwhile.
 */
namespace Tarnveil;

/// <summary>Shows what was picked up over the hero's head, one thing after another.</summary>
public sealed class LootPop(BattleWindow window) : BattleWindowPart(window)
{
    const string TimerKey = "Tips";
    const float HoldSeconds = 1f;
    const float FadeSeconds = GameDefine.bootyTipsTimerInterval;

    static readonly Color Faded = Color.White.WithAlpha(0f);

    readonly Queue<RewardData> headBootyShowQueue = [];

    public override void Open()
    {
        Window.Listen<RewardData?>(EventDefine.DefaultGetReward, BootyEnqueue);
        // The period equals one pop's hold plus its fade, so each entry has its full time before
        // the next replaces it.
        Qarb.TimerManager.Instance.AddTimerRepeat(TimerKey, HoldSeconds + FadeSeconds, Motion.WhileOpen(HeadBootyShow).Invoke);
    }

    public override void Update() => HeadBootyUI();

    public override void Close()
    {
        Qarb.TimerManager.Instance.ClearTimerWithPrefix(TimerKey);
        // Also kills a fade still under way, so the widgets are invisible when the next run opens.
        Tint(Faded);
    }

    void HeadBootyUI() => PlaceOverHero(View.BootyHeadTra);

    void BootyEnqueue(RewardData? data)
    {
        if (data is not null)
        {
            headBootyShowQueue.Enqueue(data);
        }
    }

    void HeadBootyShow()
    {
        if (!headBootyShowQueue.TryDequeue(out var loot))
        {
            return;
        }

        Tint(Color.White);
        View.BootyIcon.Sprite = Picture(loot.iconPath);
        View.BootyNumText.Value = "+" + DataManager.Instance.UnitConversion(loot.num);
        Motion.After(HoldSeconds, () =>
        {
            Motion.Play(View.BootyIcon.TweenColor(Faded, FadeSeconds));
            Motion.Play(View.BootyNumText.TweenColor(Faded, FadeSeconds));
        });
    }

    // The last pop's fade ends a frame or two after the next pop starts, and would blank it.
    void Tint(Color color)
    {
        // The tweens go first, since a running fade would overwrite the colour set below.
        Tween.Kill(View.BootyIcon);
        Tween.Kill(View.BootyNumText);
        View.BootyIcon.Color = View.BootyNumText.Color = color;
    }
}
