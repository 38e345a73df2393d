namespace Tarnveil.Tools;

/// <summary>Chooses the moment at which to lead the army over the traps ahead.</summary>
static class TrapTiming
{
    /// <summary>Traps this near are timed together.</summary>
    public const float Horizon = 20;

    /// <summary>How far from a trap's middle the hero can pass and still draw followers over it.</summary>
    const float Reach = 4;
    const float ArmyLength = 5;
    const float Tick = 0.1f;

    /// <summary>The wait after which the army spends the least time on raised spikes.</summary>
    public static float BestWait(List<TrapTrigger> traps, Vector2 here, IEnumerable<Vector2> way, float speed)
    {
        List<(TrapTrigger Trap, float Time)> steps = [];
        var walked = 0f;
        foreach (var next in way.TakeWhile(_ => walked < Horizon + Reach))
        {
            walked += Vector2.Distance(here, next);
            here = next;
            steps.AddRange(traps
                .Where(trap => Vector2.Distance(next, Errand.OnGround(trap.Owner.Position)) < Reach)
                .Select(trap => (trap, (walked + ArmyLength / 2) / speed)));
        }

        var cycle = steps.Select(step => Cycle(step.Trap)).DefaultIfEmpty().Max();
        return Enumerable.Range(0, (int)(cycle / Tick) + 1)
            .Select(ticks => ticks * Tick)
            .MinBy(wait => steps.Count(step => (step.Trap.timer + wait + step.Time) % Cycle(step.Trap) >= step.Trap.timerCD));
    }

    static float Cycle(TrapTrigger trap) => trap.timerCD + trap.timerDuration;
}
