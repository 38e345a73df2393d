namespace Tarnveil;

/// <summary>
/// A drop. It lies until the hero comes near; from a chest or the goal fight it flies to the hero.
/// Drop slots carry one too, without an item, to remember where they land.
/// </summary>
public sealed class Reward : ProximityTrigger
{
    /// <summary>Lets the burst be seen before anything is picked up.</summary>
    const float SettleTime = 0.3f;
    const float ChestFlightDelay = 2f;

    /// <summary>Added to the hero's own step in every frame, so that a drop always catches up.</summary>
    const float FlightStep = 0.5f;

    public RewardData? data;
    public Point? point;
    public Vector3 defaultPosition;
    public bool isMove2Player;
    public bool isBoosOrBox;

    float timer;

    protected override float Range => GameDefine.getAward_range;

    public void Init(RewardData data, Point point)
    {
        this.data = data;
        this.point = point;
        isBoosOrBox = point.PointType == PointType.Box || point.isGoalie;
        if (isBoosOrBox)
        {
            Game.Time.CreateTimer(point.isGoalie ? 0 : ChestFlightDelay, _ => isMove2Player = true);
        }
    }

    protected override void Update()
    {
        if (timer < SettleTime)
        {
            timer += Clock.Delta;
            return;
        }

        if (data is null)
        {
            return;
        }

        if (isMove2Player && targetHero.IsAlive())
        {
            var step = Clock.Delta * targetHero.Require<Object_Hero>().objectData.MS + FlightStep;
            Owner.Position += (targetHero.Position - Owner.Position).Normalized * step;
        }

        base.Update();
    }

    protected override void OnHeroNear()
    {
        var item = data!;
        Owner.SetActive(false);
        isMove2Player = false;
        if (item.isKey)
        {
            TakeKey(item);
        }
        else
        {
            TakeItem(item);
        }

        if (!isBoosOrBox)
        {
            EventCenter.Broadcast(EventDefine.DefaultGetReward, item);
        }
    }

    static void TakeKey(RewardData key)
    {
        EventCenter.Broadcast(EventDefine.AddKeyNum);
        RewardManager.Instance.AddData(key);
        EventCenter.Broadcast(EventDefine.FindDoor);
        Sounds.Play(SoundId.KeyPickup);
    }

    static void TakeItem(RewardData item)
    {
        RewardManager.Instance.AddData(item);
        if (item.id == PropId.Gold)
        {
            DataManager.Instance.SetCurrentGold(item.num);
            EventCenter.Broadcast(EventDefine.AddCurrentGold, item.num);
        }
        else if (item.id == PropId.ShopGold)
        {
            DataManager.Instance.AddShopGold(item.num);
        }
    }
}
