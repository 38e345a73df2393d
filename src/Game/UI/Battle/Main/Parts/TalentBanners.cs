/*
 * Runs two separate loops, one for the banner and one for the card, each over its own queue in
 * TalentManager. An event starts a loop only when that loop is idle. The front entry is peeked at,
 * shown, and dequeued once its animation is over, and then the loop calls itself for the next. An
 * empty queue hides the widget and clears the running flag, so that the next event can start
 * again.
 */
namespace Tarnveil;

/// <summary>Works through the two talent queues: a banner names each talent taken, and a card slides in when one takes effect.</summary>
public sealed class TalentBanners(BattleWindow window) : BattleWindowPart(window)
{
    const float UnfoldSeconds = 0.3f;
    const float BannerSeconds = 1f;
    const float SlideSeconds = 0.5f;
    const float CardSeconds = 1.5f;
    const float CardShownX = 5f;

    static readonly Vector3 Folded = new(0f, 1f, 1f);
    // Off the right edge.
    static readonly Vector3 CardHidden = new(380f, -400f, 0f);

    bool isBannerRunning;
    bool isSlideRunning;

    static Queue<int> Taken => TalentManager.Instance.currentShowQueue;

    static Queue<CrellTalent> TakingEffect => TalentManager.Instance.crellTalentQueue;

    public override void Open()
    {
        Window.Listen(EventDefine.ShowTalent, ShowTalentDes);
        Window.Listen(EventDefine.ShowTalentEffect, ShowTalentEffect);
    }

    /// <summary>
    /// The banner is left folded because NextBanner widens it from whatever scale it has and does
    /// not fold it beforehand.
    /// </summary>
    public override void Close()
    {
        View.TalentShow.LocalScale = Folded;
        View.TalentShow.SetActive(false);
        View.TalentEffect.SetActive(false);
    }

    static void Describe(int talentId, Text name, Text description)
    {
        var row = TabMgr_TalentConfig.Instance[talentId];
        name.Value = Texts.Get(row.nameLan);
        description.Value = Texts.Get(row.describeLan);
    }

    void ShowTalentDes()
    {
        // While a banner is running the event can be ignored: the call that ends that banner finds
        // what was queued meanwhile.
        if (!isBannerRunning)
        {
            NextBanner();
        }
    }

    void NextBanner()
    {
        foreach (var star in View.TalentShowStar.Children)
        {
            star.SetActive(false);
        }

        var banner = View.TalentShow;
        isBannerRunning = Taken.TryPeek(out var id);
        banner.SetActive(isBannerRunning);
        if (!isBannerRunning)
        {
            return;
        }

        Describe(id, View.TalentName, View.TalentDes);
        Motion.Play(banner.TweenScaleX(1f, UnfoldSeconds)).OnComplete(() => Motion.After(BannerSeconds, () =>
        {
            banner.LocalScale = Folded;
            Taken.TryDequeue(out _);
            NextBanner();
        }));
    }

    void ShowTalentEffect()
    {
        if (!isSlideRunning)
        {
            NextSlide();
        }
    }

    void NextSlide()
    {
        var card = View.TalentEffect;
        isSlideRunning = TakingEffect.TryPeek(out var talent);
        card.SetActive(isSlideRunning);
        // The talent is null only when the queue is empty, and by then the flag is false and the
        // card hidden.
        if (talent is null)
        {
            return;
        }

        card.LocalPosition = CardHidden;
        View.TalentEffectImage.Sprite = Picture(TalentItem.IconFolder + talent.iconPath);
        Describe(talent.id, View.TalentEffectName, View.TalentEffectDes);
        Motion.Play(card.TweenLocalMoveX(CardShownX, SlideSeconds)).OnComplete(() => Motion.After(CardSeconds, SlideOut));
    }

    /// <summary>
    /// The entry is dequeued once the card is back off the screen, so one talent takes 0.5 + 1.5 +
    /// 0.5 = 2.5 s before the next.
    /// </summary>
    void SlideOut() => Motion.Play(View.TalentEffect.TweenLocalMoveX(CardHidden.X, SlideSeconds)).OnComplete(() =>
    {
        TakingEffect.TryDequeue(out _);
        NextSlide();
    });
}
