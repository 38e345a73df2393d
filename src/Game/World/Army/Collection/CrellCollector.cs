/*
 * Spawns a row of units through ObjectManager, waits until the last has been created, then polls
 * the hero's distance on a repeating timer and hands the living units to PlayerManager.
 * GenerateCrell lists the batch in crellCollectors and chains BeginTimer to the end of Generate. A
 * batch leaves that list through CollectAll or DropAll, and both also stop its timer.
 */
namespace Tarnveil;

/// <summary>A row of units spawned by a talent or a won fight. All of them join the army when the hero comes near.</summary>
public sealed class CrellCollector
{
    const float Spacing = 2f;
    const float CheckInterval = 0.3f;

    /// <summary>The batches not yet collected.</summary>
    public static readonly List<CrellCollector> crellCollectors = [];

    readonly List<Object_Crell> m_Objects = [];
    float m_CollectDistance;
    /// <summary>
    /// Set by DropAll and never cleared. If units are still being created at that moment,
    /// BeginTimer runs later all the same, and this flag makes its first tick end the timer instead
    /// of collecting.
    /// </summary>
    bool isDropped;

    static CrellCollector() => Statics.OnReset(crellCollectors.Clear);

    public int Count { get; private set; }

    /// <summary>How many of the batch's units have been created so far.</summary>
    public int m_CurrentGenerateCount { get; private set; }

    public Vector3 m_Position { get; private set; }

    /// <summary>
    /// Derived from the object's own hash code, so DestroyTimer computes the same name that
    /// BeginTimer registered.
    /// </summary>
    public string m_timerName => $"collector_{GetHashCode()}";

    public static void GenerateCrell(
        int count,
        Vector3 position,
        CrellType crellType,
        float collectdistance,
        BehaviorType behaviorType,
        Action<Object_Base>? OnGenerate = null,
        Action? GenerateFinish = null)
    {
        var batch = new CrellCollector();
        crellCollectors.Add(batch);
        // BeginTimer comes first in the chain, so the timer is already added when the caller's
        // GenerateFinish runs; a null GenerateFinish leaves BeginTimer alone.
        batch.Generate(count, position, crellType, collectdistance, behaviorType, OnGenerate, batch.BeginTimer + GenerateFinish);
    }

    /// <summary>Forgets every waiting batch, so that none of them greets the hero of the next battle.</summary>
    public static void DropAll()
    {
        foreach (var batch in crellCollectors)
        {
            batch.isDropped = true;
            batch.DestroyTimer();
        }

        crellCollectors.Clear();
    }

    public void Generate(
        int count,
        Vector3 position,
        CrellType crellType,
        float collectdistance,
        BehaviorType behaviorType,
        Action<Object_Base>? OnGenerate,
        Action? GenerateFinish)
    {
        m_CollectDistance = collectdistance;
        Count = count;
        m_CurrentGenerateCount = 0;
        m_Position = position;
        m_Objects.Clear();
        for (var i = 0; i < count; i++)
        {
            // Integer division sets the start: 5 units stand at -4, -2, 0, 2 and 4, but 4 units
            // stand at -4, -2, 0 and 2, so an even row leans 1 to the left.
            var place = position + Vector3.Right * (Spacing * (i - count / 2));
            ObjectManager.Instance.CreateCrell(crellType, created =>
            {
                Place((Object_Crell)created, place, crellType, behaviorType);
                // Creation reports back through a callback, so units are counted here and not
                // after the loop. For the last unit, GenerateFinish runs before OnGenerate.
                if (++m_CurrentGenerateCount == Count)
                {
                    GenerateFinish?.Invoke();
                }

                OnGenerate?.Invoke(created);
            });
        }
    }

    public void BeginTimer() => TimerManager.Instance.AddTimerRepeat(m_timerName, CheckInterval, () =>
    {
        // A timer cannot be destroyed in the frame it was added in, so a dropped batch may still get here once.
        if (isDropped)
        {
            DestroyTimer();
        }
        else if (CheckDistance())
        {
            CollectAll();
        }
    });

    public void DestroyTimer() => TimerManager.Instance.Destroy(m_timerName);

    public bool CheckDistance()
    {
        if (PlayerManager.Instance.hero is not { } hero)
        {
            return false;
        }

        if (!hero.IsAlive())
        {
            DestroyTimer();
            return false;
        }

        return Utility.getNoHeightDistance(hero.Owner.Position, m_Position) <= m_CollectDistance;
    }

    public void CollectAll()
    {
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips, true);
        foreach (var unit in m_Objects.Where(unit => unit.IsAlive() && !unit.isDead()))
        {
            PlayerManager.Instance.CollectCrell(unit);
            unit.ChangeBehavior(BehaviorType.Follow);
        }

        PlayerManager.Instance.crellGroup.UpdateFormation();
        DestroyTimer();
        // Leaves the list before the broadcast, so listeners no longer find this batch among the
        // waiting ones.
        crellCollectors.Remove(this);
        EventCenter.Broadcast(EventDefine.CollectFinish);
    }

    void Place(Object_Crell unit, Vector3 place, CrellType crellType, BehaviorType behaviorType)
    {
        unit.Owner.Position = place;
        unit.Owner.LocalScale = Vector3.One;
        unit.Owner.Name = "CreatedCrell";
        unit.ChangeBehavior(behaviorType);
        unit.crellType = crellType;
        m_Objects.Add(unit);
    }
}
