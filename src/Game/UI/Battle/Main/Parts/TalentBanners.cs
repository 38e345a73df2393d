namespace Tarnveil;

/// <summary>
/// Works through the two talent queues: a banner names each talent taken, and a card slides in when one takes effect. The card
/// stands low on the screen, where the army follows the hero, so it lets the units beneath it show through.
/// </summary>
public sealed class TalentBanners(BattleWindow window) : BattleWindowPart(window)
{
    /// <summary>What is left of the card while a unit is beneath it: enough to read it, little enough to see the unit.</summary>
    public const float SeeThrough = Terrain.SeeThrough;

    const float FadeSeconds = 0.25f;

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

    public override void Update()
    {
        var card = View.TalentEffect;
        if (card.ActiveSelf && Camera.Main is { } camera)
        {
            var fade = card.Require<CanvasGroup>();
            float step = Clock.Delta * (1 - SeeThrough) / FadeSeconds;
            fade.Alpha = IsOverUnits(camera, card.Rect.ScreenArea())
                ? MathF.Max(fade.Alpha - step, SeeThrough)
                : MathF.Min(fade.Alpha + step, 1);
        }
    }

    public override void Close()
    {
        View.TalentShow.LocalScale = Folded;
        View.TalentShow.SetActive(false);
        View.TalentEffect.SetActive(false);
        View.TalentEffect.Require<CanvasGroup>().Alpha = 1;
    }

    /// <summary>Whether any unit on either side, or waiting to be woken, is drawn within an area of the screen.</summary>
    static bool IsOverUnits(Camera camera, Area area)
    {
        IEnumerable<Object_Base?> units =
        [
            Hero, .. PlayerManager.Existing?.crellGroup.crells ?? [], .. EnemyManager.Existing?.enemys ?? [],
            .. CrellManager.Existing?.crells ?? [],
        ];
        return units.Any(unit => unit.IsAlive() && !unit.isDead() && Footprint(camera, unit).Overlaps(area));
    }

    /// <summary>The stretch of the screen that a unit's body takes up, from its feet to the top of its head and side to side.</summary>
    static Area Footprint(Camera camera, Object_Base unit)
    {
        Vector3 feet = unit.getPosition(), side = camera.Owner.Right * unit.objectData.ModelRadius;
        Vector3 head = feet + Vector3.Up * unit.objectData.hpSliderY;
        Vector3[] corners = [feet - side, feet + side, head - side, head + side];
        var seen = corners.Select(camera.WorldToScreen).ToArray();
        if (seen.Any(point => point.Z <= 0))
        {
            return default;
        }

        var flat = seen.Select(point => point.XY).ToArray();
        return Area.Between(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
    }

    static void Describe(int talentId, Text name, Text description)
    {
        var row = TabMgr_TalentConfig.Instance[talentId];
        name.Value = Texts.Get(row.nameLan);
        description.Value = Texts.Get(row.describeLan);
    }

    void ShowTalentDes()
    {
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
        if (talent is null)
        {
            return;
        }

        card.LocalPosition = CardHidden;
        View.TalentEffectImage.Sprite = Picture(TalentItem.IconFolder + talent.iconPath);
        Describe(talent.id, View.TalentEffectName, View.TalentEffectDes);
        Motion.Play(card.TweenLocalMoveX(CardShownX, SlideSeconds)).OnComplete(() => Motion.After(CardSeconds, SlideOut));
    }

    void SlideOut() => Motion.Play(View.TalentEffect.TweenLocalMoveX(CardHidden.X, SlideSeconds)).OnComplete(() =>
    {
        TakingEffect.TryDequeue(out _);
        NextSlide();
    });
}
