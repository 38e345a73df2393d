namespace Tarnveil.Crell.HUD;

/// <summary>A stack of bars and labels that follows one owner across the screen.</summary>
public class HUDBase : Behaviour
{
    readonly SortedDictionary<HUDItemType, HUDItemBase> m_Dictionary = [];

    /// <summary>Where the HUD stands; null while it waits in the pool.</summary>
    public HUDPositionBase? Position { get; private set; }

    public HUDSystem Home { get; set; } = null!;

    public void OnCreated(HUDPositionBase pos, List<HUDItemType> types)
    {
        Position = pos;
        pos.SetHUD(this);
        Log.Info(types[0].ToString());
        CreateHUDItem(types);
    }

    public void CreateHUDItem(List<HUDItemType> types)
    {
        var orderedFor = Position;
        foreach (var kind in types)
        {
            HUDItemFactoryCommon.Instance.Create(kind, item =>
            {
                Log.Info($"Go{item}");

                // The first item of a kind takes a few frames to load, and its owner may not last that long.
                if (!this.IsAlive() || Position != orderedFor)
                {
                    item?.Destroy();
                }
                else if (item is not null)
                {
                    AddItem(kind, item);
                }
            });
        }
    }

    public HUDItemBase? GetHUDItem(HUDItemType kind) => m_Dictionary.GetValueOrDefault(kind);

    public void Follow()
    {
        if (Position is null)
        {
            return;
        }

        // Enemies that were never fought, and monster points, go with their level and tell nobody.
        if (Position.IsOwnerGone)
        {
            OnDie();
            return;
        }

        Owner.Position = Position.Position();
    }

    /// <summary>Destroys the items and goes back to the pool. Only the first call counts.</summary>
    public void OnDie()
    {
        if (Position is null)
        {
            return;
        }

        LeaveOwner();
        foreach (var item in m_Dictionary.Values.Where(item => item.IsAlive()))
        {
            item.OnRelease();
            item.Owner.Destroy();
        }

        m_Dictionary.Clear();
        Home.RemoveHUD(this);
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy() => LeaveOwner();

    /// <summary>The owner must forget this HUD, or it could later release it from under the next unit to use it.</summary>
    void LeaveOwner()
    {
        Position?.SetHUD(null);
        Position = null;
    }

    void AddItem(HUDItemType kind, SceneObject itemObject)
    {
        var item = itemObject.Require<HUDItemBase>();
        Log.Info($"hudItem  {item}");
        m_Dictionary[kind] = item;
        itemObject.SetParent(Owner, keepWorld: false);
        item.OnCreated(Position!);
        Utility.InitTransformLocal(itemObject);
        StartRoutine(StackItemsNextFrame());
    }

    IEnumerator<Wait> StackItemsNextFrame()
    {
        yield return Wait.Frame;
        Layout.RebuildNow(Owner.Rect);
    }
}
