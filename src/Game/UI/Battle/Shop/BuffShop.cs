namespace Tarnveil;

/// <summary>A stall in a level that opens the buff shop whenever the hero comes near.</summary>
public sealed class BuffShop : ProximityTrigger
{
    /// <summary>The time that the player has to walk away before the shop opens again.</summary>
    const float RearmSeconds = 2f;

    public bool isFirstOpen { get; private set; } = true;

    protected override float Range => GameDefine.openBox_range;

    /// <summary>The point that the shop stands on, and whose icon the map shows.</summary>
    Point? point => field ??= Owner.GetInParent<Point>();

    protected override void OnEnable() => EventCenter.AddListener(EventDefine.ResetBuffShopTrigger, ResetTrigger);

    protected override void OnDisable() => EventCenter.RemoveListener(EventDefine.ResetBuffShopTrigger, ResetTrigger);

    protected override void OnHeroNear()
    {
        UIManager.Instance.PopUpWnd(ConStr.SHOPBUFFPANEL, true, isFirstOpen);
        isFirstOpen = false;
        point?.RemoveMapIcon();
    }

    void ResetTrigger() => Game.Time.CreateTimer(RearmSeconds, () => istrigger = true);
}
