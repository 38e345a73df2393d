/*
 * Runs a throw as three phases on one clock, hitTime. Object_Base calls Start for a hit and then
 * Update each frame while IsRunning is set. Update picks the phase by elapsed time and moves the
 * unit through MoveBy, until Land puts it on the ground and clears IsRunning.
 */
namespace Tarnveil;

/// <summary>Throws a unit along the attacker's facing: it rises, flies and falls. Walls and movement blocks do not stop it.</summary>
sealed class KnockBack(Object_Base unit)
{
    public HitDataType hitUppData { get; } = new();
    public HitDataType hitSkyData { get; } = new();
    public HitDataType hitDownData { get; } = new();

    /// <summary>The attacker's facing on the ground, as long as it came.</summary>
    public Vector3 tempDirection { get; private set; }

    public float hitTime { get; private set; }
    public float hitHeight { get; private set; }

    public bool IsRunning { get; private set; }

    public void Start(SkillDamageStatus status, Vector3 attackerDir)
    {
        hitTime = 0f;
        hitHeight = 0f;
        tempDirection = attackerDir.Flat;
        IsRunning = true;

        var start = unit.getPosition();
        var riseEnd = start + attackerDir.Normalized * status.uppData.distance;
        // The order matters, since each later phase starts from the legalPoint of the one before.
        hitUppData.Set(status.uppData, tempDirection, status.uppData.height, start, riseEnd);
        hitSkyData.Set(status.skyData, tempDirection, 0f, hitUppData.legalPoint, riseEnd);
        hitDownData.Set(status.downData, tempDirection, -status.downData.height, hitSkyData.legalPoint, riseEnd);
    }

    public void Update(float deltaTime)
    {
        var before = hitTime;
        hitTime += deltaTime;
        // With phases of 0.2, 0.3 and 0.2 seconds, the sky phase follows after 0.2, the fall after
        // 0.5 and the landing after 0.7.
        var airStart = hitUppData.time;
        var fallStart = airStart + hitSkyData.time;

        if (hitTime <= 0f || hitTime > fallStart + hitDownData.time)
        {
            Land();
        }
        else if (hitTime <= airStart)
        {
            Advance(hitUppData, deltaTime);
        }
        else if (hitTime <= fallStart)
        {
            Step(hitUppData, hitSkyData, airStart, before, deltaTime);
        }
        else
        {
            Step(hitSkyData, hitDownData, fallStart, before, deltaTime);
        }
    }

    /// <summary>
    /// The frame that enters a phase starts its animation and is split at the boundary: going from
    /// 0.19 to 0.22 across 0.2 takes 0.01 seconds of the previous phase and 0.02 of the new one.
    /// </summary>
    void Step(HitDataType previous, HitDataType phase, float phaseStart, float before, float deltaTime)
    {
        if (before >= phaseStart)
        {
            Advance(phase, deltaTime);
            return;
        }

        // A unit thrown by the hit that killed it keeps playing its death.
        if (!unit.isDead())
        {
            unit.PlayAnimatorAction(phase.animation);
        }

        MoveBy(previous.Share(phaseStart - before) + phase.Share(hitTime - phaseStart));
    }

    void Advance(HitDataType phase, float deltaTime)
    {
        var step = phase.Share(deltaTime);
        // Past the limit only the ground movement is dropped, so the unit still rises and falls.
        MoveBy(phase.Allows(unit.getPosition() + step) ? step : new Vector3(0f, step.Y, 0f));
    }

    void MoveBy(Vector3 step)
    {
        // The running height may drop below zero when the fall is deeper than the rise; only the
        // position is held at zero.
        hitHeight += step.Y;
        unit.setPosition2((unit.getPosition() + step) with { Y = MathF.Max(hitHeight, 0f) });
    }

    void Land()
    {
        unit.setPosition2(unit.getPosition().Flat);
        IsRunning = false;
        hitTime = 0f;
        hitHeight = 0f;
    }
}
