namespace Tarnveil.Crell.HUD;

/// <summary>
/// An HP bar that appears with each hit, drains to the new value, blinks, and hides again.
/// It animates itself: with tweens, every hit in a fight of hundreds would allocate.
/// </summary>
public class HUDHeroHp : HUDItemBase
{
    const float hideTime = 2f;
    const float DrainTime = 0.2f;
    const float BlinkTime = 0.3f;
    const int Blinks = 5;
    const float BlinkEndAlpha = 0.3f;

    Object_Base? crell;
    Image blood = null!;
    Image flash = null!;
    Image bg = null!;

    /// <summary>Seconds since the bar was last shown.</summary>
    float currentTime;
    float fillBeforeHit;
    bool isHit;

    public override void OnCreated(HUDPositionBase position)
    {
        base.OnCreated(position);
        Hide();
        blood = CommonTool.FindBehaviour<Image>(Owner, "Fill")!;
        flash = CommonTool.FindBehaviour<Image>(Owner, "flash")!;
        bg = CommonTool.FindBehaviour<Image>(Owner, "Background")!;
        flash.Owner.SetActive(false);
        crell = (position as HUDCrellPosition)?.Crell;
        if (crell is not null)
        {
            crell.OnDamageAction += OnDamage;
            SetBloodWidth(crell.objectData.Config.BloodBarScale);
            SetHP(crell.property.GetCurProperty(AttributeType.HP), crell.property.GetCurProperty(AttributeType.HPMax));
        }

        this.Listen<bool>(EventDefine.BattleOver, OnBattleOver);
    }

    public void SetBloodWidth(List<float> scale) =>
        bg.Owner.LocalScale = flash.Owner.LocalScale = blood.Owner.LocalScale = new Vector3(scale[0], scale[1], 1);

    public void SetHP(float cur, float max) => blood.FillAmount = flash.FillAmount = max > 0 ? cur / max : 0;

    public virtual void OnBattleOver(bool win) => Hide();

    /// <param name="currentBlood">The owner's HP after the hit.</param>
    /// <param name="change">What the hit did to the HP: negative for damage, positive for a heal.</param>
    public virtual void OnDamage(float currentBlood, float change)
    {
        var max = crell!.property.GetCurProperty(AttributeType.HPMax);
        Show();
        SetHP(currentBlood, max);
        blood.FillAmount = fillBeforeHit = (currentBlood - change) / max;
        flash.Owner.SetActive(true);
        flash.Color = Color.White;
        currentTime = 0;
        isHit = true;
    }

    protected override void Update()
    {
        currentTime += Clock.Delta;
        if (isHit)
        {
            AnimateHit();
        }

        if (currentTime >= hideTime)
        {
            currentTime = 0;
            Hide();
        }
    }

    protected override void OnDestroy() => crell?.OnDamageAction -= OnDamage;

    void AnimateHit()
    {
        blood.FillAmount = Maths.Lerp(fillBeforeHit, flash.FillAmount, Maths.Clamp01(currentTime / DrainTime));
        flash.Color = Color.White.WithAlpha(Maths.Lerp(1, BlinkEndAlpha, Maths.Repeat(currentTime, BlinkTime) / BlinkTime));
        isHit = currentTime < Blinks * BlinkTime;
        flash.Owner.SetActive(isHit);
    }
}
