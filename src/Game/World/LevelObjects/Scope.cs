/*
 * Keeps one target at a time and turns an arrow towards it at the hero's position. Broadcast
 * events pick the target: a Find method clears the old one, stores its own and shows the arrow,
 * which a timer hides after arrowShowTimer seconds. For the key and the door a second, repeating
 * timer shows it again while that target is alive. Update turns and moves the arrow only while it
 * is visible.
 */
namespace Tarnveil;

/// <summary>The arrow at the hero's feet that points to what the level needs next: the key's holder, the key, or the door.</summary>
public sealed class Scope : Behaviour
{
    const float ReminderInterval = 10f;
    const float TurnRate = 8f;

    /// <summary>The visible arrow.</summary>
    [Authored] public SceneObject m_scope = null!;
    [Authored] public float arrowShowTimer = 5f;

    // At most one of these three is set.
    SceneObject? keyPiontPos;
    Reward? key;
    SceneObject? doorPos;
    SceneObject? hero;

    /// <summary>What the arrow points to, if anything.</summary>
    public SceneObject? Target => key?.Owner ?? doorPos ?? keyPiontPos;

    static Qarb.TimerManager? Timers => Qarb.TimerManager.Instance;

    /// <summary>Points, once, to the fight or chest that holds the key.</summary>
    public void FindKeyPos()
    {
        ClearPos();
        // Takes the last matching point in the list; with no match the arrow still shows, but
        // Update has nothing to turn it to.
        keyPiontPos = ObjectManager.Instance.allPoint.FindLast(DropsKey)?.Owner;
        ShowAtHero();
    }

    /// <summary>Points to the key lying on the ground, and keeps reminding.</summary>
    public void FindKey()
    {
        ClearPos();
        key = RewardManager.Instance.sceneRewardData.FindLast(drop => drop.data is { isKey: true });
        AllEnemyOver();
        ShowAtHero();
    }

    /// <summary>Points to the door, and keeps reminding.</summary>
    public void FindDoor()
    {
        if (StageManager.Instance.IsOnLastLevel)
        {
            return;
        }

        ClearPos();
        doorPos = Scene.FindOfType<Door>()?.Owner;
        ShowAtHero();
        GetKeyAddTimer();
    }

    public void ResetScope()
    {
        HideArrow();
        RemoveKeyTimer();
        ClearPos();
        Owner.LocalRotation = Quaternion.Identity;
    }

    public void ShowArrow()
    {
        m_scope.SetActive(true);
        // Drops the pending hide, which would cut this showing short: with 5 seconds per showing,
        // an arrow shown at 0 and again at 3 stays until 8.
        Timers?.ClearTimerWithPrefix(ConStr.HideArrow);
        Timers?.AddTimer(ConStr.HideArrow, arrowShowTimer, HideArrow);
    }

    public void HideArrow()
    {
        // OnDestroy leaves the hide timer running, so this can be called after the arrow object is
        // gone.
        if (m_scope.IsAlive())
        {
            m_scope.SetActive(false);
        }
    }

    public void ClearPos()
    {
        keyPiontPos = null;
        key = null;
        doorPos = null;
    }

    public void AllEnemyOver() => RemindWhile(() => key.IsAlive());

    public void GetKeyAddTimer() => RemindWhile(() => doorPos.IsAlive());

    public void RemoveAllEnemyOver() => RemoveKeyTimer();

    public void RemoveKeyTimer() => Timers?.ClearTimerWithPrefix(ConStr.KeySinceShow);

    public void LookAtPos(Vector3 position)
    {
        var direction = position - Owner.Position;
        // Standing exactly on the target gives no direction to look in.
        if (direction != Vector3.Zero)
        {
            // Covers a share of the remaining turn: 16 percent in a frame of 0.02 seconds, all of
            // it from 0.125 seconds up.
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.LookRotation(direction), Maths.Clamp01(Clock.Delta * TurnRate));
        }
    }

    protected override void Awake()
    {
        this.Listen(EventDefine.FindKeyPos, FindKeyPos);
        this.Listen(EventDefine.FindKey, FindKey);
        this.Listen(EventDefine.FindDoor, FindDoor);
        this.Listen(EventDefine.ResetScope, ResetScope);
    }

    protected override void OnDestroy() => RemoveKeyTimer();

    protected override void Update()
    {
        if (!m_scope.ActiveSelf)
        {
            return;
        }

        if (Target is { } target && target.IsAlive())
        {
            LookAtPos(target.Position);
        }

        if (hero.IsAlive())
        {
            Owner.LocalPosition = hero.LocalPosition;
        }
    }

    static bool DropsKey(Point point) => TabMgr_ShedConfig.Instance.GetDataBypoolId(point.DropId) is { dropkey: 1 };

    void ShowAtHero()
    {
        hero = PlayerManager.Instance.hero?.Owner;
        ShowArrow();
    }

    /// <summary>
    /// The test reads the target field at each tick, so after ClearPos the timer runs on without
    /// showing the arrow.
    /// </summary>
    void RemindWhile(Func<bool> hasTarget) => Timers?.AddTimerRepeat(ConStr.KeySinceShow, ReminderInterval, () =>
    {
        if (hasTarget())
        {
            ShowArrow();
        }
    });
}
