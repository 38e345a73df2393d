/*
 * Exercises the life of scene objects: the order of their hooks, activation, destruction,
 * reparenting and scene loading. Most tests spawn probes that write entries such as "a.awake" into
 * one shared journal, advance the clock with Step, and compare the journal with a string. Expect
 * empties the journal after comparing, so each expected string covers only what happened since the
 * one before. Destroy only dooms an object, and a later Step removes it; DestroyNow acts within
 * the call.
 */
namespace Tarnveil.Tests;

public sealed class SceneObjectTests : EngineTest
{
    /// <summary>
    /// Shared by all probes of a test, so the order of entries also shows the order of hooks
    /// between objects. xUnit creates the class anew for each test, so it starts empty.
    /// </summary>
    readonly List<string> _journal = [];

    [Fact]
    public void Creation_hooks_run_at_once_and_start_runs_once_before_the_first_update()
    {
        var probe = Spawn("a");
        Expect("a.awake a.enable");
        Step(2);
        Expect("a.start a.update a.update");

        // Off and on again within one frame yields both hooks but no second a.start, because start
        // belongs to the first update only.
        probe.Enabled = false;
        probe.Enabled = true;
        Step();
        Expect("a.disable a.enable a.update");
    }

    [Fact]
    public void Activation_runs_down_the_subtree_and_wakes_what_was_created_inactive()
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        // The inner Spawn runs first, giving root > a > child. Both probes are inactive through
        // root alone, and that already withholds awake.
        Spawn("child", Spawn("a", root).Owner);
        Expect("");

        root.SetActive(true);
        Expect("a.awake a.enable child.awake child.enable");
        // Switched off again before any Step, so neither start nor update may show up in the
        // journal.
        root.SetActive(false);
        Step();
        Expect("a.disable child.disable");
    }

    [Fact]
    public void A_doomed_object_is_still_a_child_but_searches_skip_it()
    {
        var level = new SceneObject("level");
        var doomed = Spawn("old", new SceneObject("holder", level));
        doomed.Owner.Tag = "Start";
        // Destroys "holder", the parent, so "old" is doomed only through its ancestor. Until the
        // next Step, level counts two children: the doomed holder and "new".
        doomed.Owner.Parent!.Destroy();
        var fresh = Spawn("new", level);

        Assert.Equal(2, level.ChildCount);
        Assert.True(doomed.IsAlive());
        Assert.Same(fresh, Scene.FindOfType<Probe>());
        Assert.Null(Scene.FindWithTag("Start"));

        Step();
        Assert.Equal(1, level.ChildCount);
        Assert.False(doomed.IsAlive());
        Assert.Equal("old", doomed.Owner.Name);
    }

    [Fact]
    public void A_destroyed_object_that_is_still_held_keeps_its_placement_but_no_longer_holds_its_level()
    {
        var level = new SceneObject("level") { Position = new(10f, 0f, 0f), EulerAngles = new(0f, 90f, 0f) };
        var unit = new SceneObject("unit", new SceneObject("group", level)) { LocalPosition = Vector3.Forward };
        // Level stands at x = 10 and is turned by 90 degrees, so the unit, one step forward in
        // local terms, is at (11, 0, 0) and faces along x.
        var (position, forward) = (unit.Position, unit.Forward);
        level.Destroy();
        Step();

        // The link to the parent is cut, so a held unit does not keep the level reachable. Its
        // world placement must then come out the same without any parent to compute it from.
        Assert.Null(unit.Parent);
        Assert.Equal(0, level.ChildCount);
        SpaceTests.AssertNear(position, unit.Position);
        SpaceTests.AssertNear(forward, unit.Forward);
    }

    [Fact]
    public void Delayed_destruction_follows_scaled_time()
    {
        var victim = new SceneObject();
        victim.Destroy(0.5f);
        // At scale 0 a whole second of frames adds no scaled time, so the countdown must not move.
        // Afterwards the 0.5 seconds run out on exactly the thirtieth step.
        Clock.Scale = 0f;
        StepSeconds(1f);
        Clock.Scale = 1f;
        Step(29);
        Assert.True(victim.IsAlive());
        Step();
        Assert.False(victim.IsAlive());
    }

    [Fact]
    public void Hooks_may_change_the_tree_that_is_being_walked()
    {
        var (first, second, third) = (Spawn("a"), Spawn("b"), Spawn("c"));
        var rescued = Spawn("rescued", second.Owner);
        Step();
        // Runs in the middle of the update walk: a clears its own hooks so that this happens once,
        // removes b before its turn, and adds d.
        first.On["update"] = () =>
        {
            first.On.Clear();
            second.Owner.DestroyNow();
            Spawn("d");
        };
        // Moves the child out while its parent is being destroyed, so it must escape and be
        // updated as a child of c.
        second.On["destroy"] = () => rescued.Owner.SetParent(third.Owner);
        _journal.Clear();

        Step();
        // b gets no update, having gone before its turn. d wakes inside a's hook, but its start
        // waits until the updates are over, and its first update falls outside this frame.
        Expect("a.update b.disable b.destroy d.awake d.enable c.update rescued.update d.start");
        Assert.True(rescued.IsAlive());
    }

    [Fact]
    public void An_exception_in_one_hook_is_counted_and_the_frame_goes_on()
    {
        Spawn("a").On["update"] = () => throw new InvalidOperationException();
        Spawn("b");
        Step();

        Assert.Contains("b.update", _journal);
        Assert.Equal(1, Log.ExceptionCount);
        Logged.Clear();
    }

    [Fact]
    public void An_exception_in_a_farewell_a_load_or_a_repeating_call_stops_nothing_else()
    {
        var leaver = Spawn("a");
        // A plain call of a multicast delegate stops at the first exception, so "undone" appears
        // only if each handler is guarded separately.
        leaver.Ended += () => throw new InvalidOperationException();
        leaver.Ended += () => _journal.Add("undone");
        leaver.Owner.Destroy();
        Resources.Provide("Noise.wav", "not a sound");
        var load = Resources.LoadAsync<AudioClip>("Noise");
        // The interval is far shorter than a frame, yet the call runs once per step and carries on
        // after throwing.
        Spawn("b").Repeat(0, 0.001f, () => throw new InvalidOperationException());
        Step(3);

        Assert.Contains("undone", _journal);
        Assert.Equal((false, true, null), (leaver.Owner.IsAlive(), load.IsDone, load.Asset));
        // One from the farewell, one from the unreadable sound, and three from the repeating call,
        // one for each step.
        Assert.Equal(1 + 1 + 3, Log.ExceptionCount);
        Logged.Clear();
    }

    /// <summary>
    /// Lets a's awake hook interfere while root is still activating its subtree. Enabling itself
    /// must not bring enable forward or double it. Deactivating root ends the walk, so a is never
    /// enabled and b never wakes. Destroying root gives a its destroy without a disable, as it was
    /// never enabled, and b no hooks at all.
    /// </summary>
    [Theory]
    [InlineData("enable itself", "a.awake awake.over a.enable b.awake b.enable")]
    [InlineData("deactivate", "a.awake awake.over")]
    [InlineData("destroy", "a.awake a.destroy awake.over")]
    public void A_creation_hook_may(string act, string hooks)
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        var first = Spawn("a", root);
        Spawn("b", root);
        first.On["awake"] = act switch
        {
            "deactivate" => () => root.SetActive(false),
            "destroy" => root.DestroyNow,
            _ => () => first.Enabled = true,
        };
        // Added after the act, so it runs last: entries before "awake.over" were made inside the
        // hook, entries after it once the hook had returned.
        first.On["awake"] += () => _journal.Add("awake.over");
        root.SetActive(true);
        Expect(hooks);
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement()
    {
        var parent = new SceneObject { Position = new(10f, 0f, 0f), EulerAngles = new(0f, 90f, 0f), LocalScale = new(2f) };
        var (staying, moving) = (new SceneObject { Position = Vector3.Forward }, new SceneObject { Position = Vector3.Forward });

        staying.SetParent(parent);
        moving.SetParent(parent, keepWorld: false);

        SpaceTests.AssertNear(Vector3.Forward, staying.Position);
        SpaceTests.AssertNear(Vector3.Forward, staying.Forward);
        SpaceTests.AssertNear(Vector3.One, staying.LossyScale);
        // Local forward is turned onto x and doubled by the parent's scale: 10 + 2 = 12. With the
        // parent moved to zero, 2 remains.
        SpaceTests.AssertNear(new(12f, 0f, 0f), moving.Position);
        parent.Position = Vector3.Zero;
        SpaceTests.AssertNear(new(2f, 0f, 0f), moving.Position);
    }

    [Fact]
    public void A_held_scene_waits_at_nine_tenths_and_replaces_all_that_is_not_kept_alive()
    {
        Resources.Provide("Scenes/Next.yaml", "children: [{name: arrival, Probe: }]");
        var keeper = new SceneObject();
        keeper.KeepAlive();
        // "kept" is not marked itself; it survives because its parent is.
        var (kept, lost) = (new SceneObject("kept", keeper), new SceneObject("lost"));

        var load = Scene.Load("Next")!;
        load.AllowActivation = false;
        Step(3);
        // While activation is withheld, progress stops at 0.9 and the old scene lives on.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, lost.IsAlive()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, true), (load.IsDone, lost.IsAlive(), kept.IsAlive()));
        Assert.True(Scene.Find("arrival")!.Require<Probe>().IsAwake);
        Assert.Null(Scene.Load("Nowhere"));
    }

    /// <summary>
    /// The journal is set before Add, because awake and enable already run inside Add and write to
    /// it.
    /// </summary>
    Probe Spawn(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe { Journal = _journal });

    void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', _journal));
        _journal.Clear();
    }
}
