namespace Tarnveil;

/// <summary>A stage buff lying on the map; the hero takes it by walking up to it.</summary>
public sealed class Buff : ProximityTrigger
{
    const float HideDelay = 1f;

    Tab_Stage_BuffConfig? buffConfig;
    Point? point;

    /// <summary>The award id of the point it lies on.</summary>
    public int id { get; private set; }

    public int buff_id { get; private set; }

    protected override float Range => GameDefine.buffRange;

    /// <summary>The sparkle that plays when the buff is taken.</summary>
    ParticleEmitter? effect => Get<ParticleEmitter>();

    protected override bool CanFire => point?.AwardId == id;

    public void Init(int id, int onlyId)
    {
        this.id = onlyId;
        buff_id = id;
        buffConfig = TabMgr_Stage_BuffConfig.Instance.GetDataBybuffId(id);
        point = Owner.Parent?.Get<Point>();
    }

    public void ShowBuffEffect()
    {
        effect?.Play();
        After(HideDelay, () => Owner.SetActive(false));
    }

    protected override void OnHeroNear()
    {
        BuffManager.Instance.AddBuff(buffConfig, buff_id);
        ShowBuffEffect();
        EventCenter.Broadcast(EventDefine.GetBuff, buff_id);
        point?.RemoveMapIcon();
        Sounds.Play(SoundId.BuffPickup);
    }
}
