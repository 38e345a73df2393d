/*
 * Walks the hero about a level, one short move for each call of Explore: it idles, plans, waits
 * for a trap or steers. Plan surveys the level, picks an errand and queues the points of its
 * route; later calls take them off as the hero reaches them, and an empty queue brings the next
 * plan. ForgetRoute drops the queue after an interruption, so that the next plan starts from where
 * the hero then stands.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Walks the hero from errand to errand, and out of the level when none is left.</summary>
sealed class Explorer(Thumb thumb)
{
    /// <summary>The moment that a player takes to choose where to go next.</summary>
    const float ThinkingTime = 0.6f;
    const float LookAhead = 1.5f;
    const float StuckAfter = 1.5f;

    /// <summary>How long the bot stands at an errand that does not answer before it gives it up.</summary>
    const float Patience = 3;

    /// <summary>The hero stops this far from the middle of the first trap on its way, to watch it.</summary>
    const float TrapWatchDistance = 7;

    readonly HashSet<object> done = [];
    readonly Queue<Vector2> way = [];
    WalkGrid? routes;
    TouchInputPanel? controls;
    List<TrapTrigger> traps = [];
    object? visited;
    float visitedSince;
    float lastProgress;

    public List<string> Unanswered { get; } = [];

    public void ForgetRoute()
    {
        way.Clear();
        visited = null;
    }

    public void Explore(Object_Hero hero)
    {
        controls = controls.IsAlive() && controls.IsActiveAndEnabled ? controls : Scene.FindOfType<TouchInputPanel>();
        if (controls is not { isCanDragJoy: true } || hero.isStartMove || ObjectManager.Instance.sceneObj is not { } level)
        {
            ForgetRoute();
            thumb.Idle();
            return;
        }

        var here = Errand.OnGround(hero.Owner.Position);
        // A point counts as reached within 1.5, but the last only within 0.5, so that the route is
        // walked nearly to its end.
        while (way.TryPeek(out var next) && Vector2.Distance(here, next) < (way.Count > 1 ? LookAhead : LookAhead / 3))
        {
            way.Dequeue();
            lastProgress = Clock.Time;
        }

        if (way.Count == 0 || routes?.Level != level || Clock.Time - lastProgress > StuckAfter)
        {
            Plan(level, here);
        }
        else if (traps.Exists(trap => Vector2.Distance(here, Errand.OnGround(trap.Owner.Position)) < TrapWatchDistance))
        {
            Pause(TrapTiming.BestWait(traps, here, way, hero.objectData.MS));
            // Traps dropped here do not stop the hero again until a plan refills the list.
            traps.RemoveAll(trap => Vector2.Distance(here, Errand.OnGround(trap.Owner.Position)) < TrapTiming.Horizon);
        }
        else
        {
            thumb.Steer(controls.joyStickS, Vector2.Normalize(way.Peek() - here));
        }
    }

    void Plan(SceneObject level, Vector2 here)
    {
        if (routes?.Level != level)
        {
            routes = new WalkGrid(level);
            done.Clear();
        }

        way.Clear();
        Pause(ThinkingTime);
        var survey = new LevelSurvey(level, done);
        // The survey keeps the exit apart from its errands; it joins them only when no loot is on
        // its way.
        if (survey is { Exit: { } exit, IsLootComing: false })
        {
            survey.Errands.Add(exit);
        }

        routes.NoteNewWalls();
        var goals = survey.Errands.Select(open => new WalkGrid.Zone(open.Place, open.Reach));
        if (routes.FindRoute(here, goals, survey.Zones) is not var (goal, route))
        {
            return;
        }

        var errand = survey.Errands[goal];
        route.ForEach(way.Enqueue);
        traps = survey.Traps;
        // Patience runs only while plan after plan picks the same subject with no more than one
        // point to walk; a new subject or a longer route restarts it.
        if (errand.Subject != visited || route.Count > 1)
        {
            (visited, visitedSince) = (errand.Subject, Clock.Time);
        }
        else if (Clock.Time - visitedSince > Patience)
        {
            done.Add(errand.Subject);
            Unanswered.Add($"{errand.Subject.GetType().Name} in {level.Name}");
        }
    }

    void Pause(float seconds)
    {
        thumb.Rest(seconds);
        // Set ahead of the clock so that resting does not count as being stuck: a pause of 0.6 at
        // time 10 allows until 12.1 without progress.
        lastProgress = Clock.Time + seconds;
    }
}
