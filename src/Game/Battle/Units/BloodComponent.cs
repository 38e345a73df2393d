using System.Globalization;

namespace Tarnveil;

/// <summary>An HP bar with a trailing fill: either fixed on a screen, or floating above its unit for a while after each change.</summary>
public sealed class BloodComponent : Behaviour
{
    /// <summary>How long a following bar stays up after a change of HP.</summary>
    const float hideTimer = 2f;
    const float TrailSeconds = 0.2f;
    const string ShowRoutine = "Show";

    SceneObject? parent;
    Image? hp_slider;
    Image? hp_cashSlider;
    Text? hpText;
    float timer;

    /// <summary>What a floating bar destroys when its unit dies; the bar's own object when not set.</summary>
    [Authored]
    public SceneObject? obj { get; set; }

    public float max_hp { get; set; }
    public float cur_hp { get; set; }
    public bool is_follow { get; private set; }
    public Object_Base? target { get; private set; }

    public void Init(Object_Base target, bool is_follow)
    {
        parent = Owner.FindDeep("Parent") ?? throw new InvalidOperationException($"The HP bar {Owner.Name} has no child named Parent");
        hp_slider = parent.Find("Health")?.Get<Image>();
        hpText = parent.Find("HealthInfo")?.Get<Text>();
        hp_cashSlider = CommonTool.FindBehaviour<Image>(parent, "CashHealth");
        this.target = target;
        this.is_follow = is_follow;
        parent.SetActive(!is_follow);
    }

    public void InitHp(float max, float cur)
    {
        max_hp = max;
        cur_hp = cur;
        if (max == cur)
        {
            hp_cashSlider?.FillAmount = 1f;
        }

        SetHp();
    }

    public void SetHp()
    {
        var share = max_hp > 0f ? cur_hp / max_hp : 0f;
        if (hp_cashSlider is not null)
        {
            Tween.Kill(hp_cashSlider);
            hp_cashSlider.TweenFill(share, TrailSeconds).SetTarget(hp_cashSlider).OnComplete(HideWhenEmpty);
        }

        hp_slider?.FillAmount = share;
        hpText?.Value = string.Create(CultureInfo.InvariantCulture, $"{cur_hp}/{max_hp}");
        if (is_follow)
        {
            StartRoutine(Show(), ShowRoutine);
            timer = 0f;
        }
    }

    public void Hide() => parent?.SetActive(false);

    public void SetActive(bool active) => Owner.SetActive(active);

    public void B_Destory()
    {
        if (is_follow)
        {
            StopRoutine(ShowRoutine);
            (obj ?? Owner).Destroy();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Puts the bar over a point of the world.</summary>
    public void Move(Vector3 p)
    {
        if (WorldToUI(p) is { } position)
        {
            Owner.Position = position;
        }
    }

    /// <summary>Where a point of the world lies on the interface; null without the two cameras.</summary>
    public static Vector3? WorldToUI(Vector3 p) => Camera.Main is { } world && UIManager.Instance.GetUICamera() is { } ui
        ? ui.ScreenToWorld(world.WorldToScreen(p) with { Z = 0f })
        : null;

    protected override void Update()
    {
        if (!is_follow)
        {
            return;
        }

        timer += Clock.Delta;
        if (timer >= hideTimer)
        {
            Hide();
            timer = 0f;
        }

        if (parent is { ActiveSelf: true } && target.IsAlive() && Camera.Main is { } camera)
        {
            var onScreen = camera.WorldToScreen(target.getPosition() + Vector3.Up * target.objectData.hpSliderY);
            Owner.Position = onScreen with { Z = Owner.Position.Z };
        }
    }

    IEnumerator<Wait> Show()
    {
        yield return Wait.EndOfFrame;
        parent?.SetActive(true);
    }

    void HideWhenEmpty()
    {
        if (is_follow && hp_cashSlider?.FillAmount <= 0f)
        {
            Hide();
        }
    }
}
