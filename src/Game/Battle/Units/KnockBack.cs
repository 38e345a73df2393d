namespace Tarnveil;

/// <summary>Throws a unit along the attacker's facing: it rises, flies and falls. Walls and movement blocks do not stop it.</summary>
sealed class KnockBack(Object_Base unit)
{
    readonly HitDataType rise = new();
    readonly HitDataType air = new();
    readonly HitDataType fall = new();
    float hitTime;
    float hitHeight;

    public bool IsRunning { get; private set; }

    public void Start(SkillDamageStatus status, Vector3 attackerDir)
    {
        hitTime = 0f;
        hitHeight = 0f;
        IsRunning = true;

        var start = unit.getPosition();
        var riseEnd = start + attackerDir.Normalized * status.uppData.distance;
        rise.Set(status.uppData, attackerDir, status.uppData.height, start, riseEnd);
        air.Set(status.skyData, attackerDir, 0f, rise.legalPoint, riseEnd);
        fall.Set(status.downData, attackerDir, -status.downData.height, air.legalPoint, riseEnd);
    }

    public void Update(float deltaTime)
    {
        var before = hitTime;
        hitTime += deltaTime;
        var airStart = rise.time;
        var fallStart = airStart + air.time;

        if (hitTime <= 0f || hitTime > fallStart + fall.time)
        {
            Land();
        }
        else if (hitTime <= airStart)
        {
            Advance(rise, deltaTime);
        }
        else if (hitTime <= fallStart)
        {
            Step(rise, air, airStart, before, deltaTime);
        }
        else
        {
            Step(air, fall, fallStart, before, deltaTime);
        }
    }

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
        MoveBy(phase.Allows(unit.getPosition() + step) ? step : new Vector3(0f, step.Y, 0f));
    }

    void MoveBy(Vector3 step)
    {
        hitHeight += step.Y;
        unit.setPosition2((unit.getPosition() + step) with { Y = MathF.Max(hitHeight, 0f) });
    }

    void Land()
    {
        unit.setPosition2(unit.getPosition().Flat);
        IsRunning = false;
    }
}
