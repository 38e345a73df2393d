namespace Tarnveil;

/// <summary>Puts a status effect on every unit of the army, once. The hero does not drink.</summary>
public sealed class Well : ProximityTrigger
{
    /// <summary>A well that names this stage buff means the status effect <see cref="HealingEffectId"/>.</summary>
    const int HealingStageBuffId = 104;
    const int HealingEffectId = 1031;

    /// <summary>The <see cref="Point.AwardId"/> of the well's point.</summary>
    public int id;
    public int buffId;

    Point? point;
    Tab_Stage_BuffConfig? buffConfig;
    List<Object_Crell> crells = [];
    Animator? animator;

    protected override float Range => GameDefine.wellRange;

    protected override bool CanFire => id == point?.AwardId;

    /// <summary>The status effect that a well point with this <see cref="Point.BuffId"/> gives.</summary>
    public static int StatusEffectOf(int buffId) => buffId == HealingStageBuffId ? HealingEffectId : buffId;

    public void Init(int buffid, int awardId)
    {
        id = awardId;
        buffId = buffid;
        point = Owner.Parent?.Get<Point>();
        buffConfig = TabMgr_Stage_BuffConfig.Instance.GetDataBybuffId(buffId);
        crells = PlayerManager.Instance.crellGroup.crells;
    }

    /// <summary>Heals the hero and the army at once, by the share that the well's stage buff row gives.</summary>
    public void AddHP()
    {
        if (PlayerManager.Instance.hero is { } hero)
        {
            SetProperty(hero);
        }

        crells.ForEach(SetProperty);
    }

    public void SetProperty(Object_Base obj)
    {
        var healing = obj.property.GetCurProperty(AttributeType.HPMax) * (buffConfig?.attPerValue ?? 0);
        obj.property.SetCurProperty(AttributeType.HP, obj.property.GetCurProperty(AttributeType.HP) + healing);
    }

    public void PlayAnim() => animator?.Play("wellopen");

    protected override void Start() => animator = Owner.GetInChildren<Animator>();

    protected override void OnHeroNear()
    {
        buffId = StatusEffectOf(buffId);
        foreach (var unit in crells.ToArray())
        {
            BuffSystem.Instance.AddTo(buffId, unit);
        }

        PlayAnim();
        point!.RemoveMapIcon();
    }
}
