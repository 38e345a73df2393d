/*
 * Checks how bodies are kept apart and out of walls, which contacts and triggers are reported, and
 * what rays hit. Units are moved by writing their position, as game code would, and the following
 * step then settles any overlap. Walk and RunAtOrigin repeat that pair of actions frame by frame,
 * Unit and Box make the things that collide, and Listener notes the events in the order they
 * arrive.
 */
namespace Tarnveil.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Two units just touch when their centres are 0.6 apart.
    /// </summary>
    const float Radius = 0.3f;

    [Fact]
    public void A_heap_of_bodies_spreads_out_level_and_comes_to_rest()
    {
        // The top of the floor is at 0. A unit's sphere is centred 1 above its position and
        // reaches down to 0.7, so it clears the floor, and the height has to stay exactly 0.
        Box(new(0, -0.5f, 0), new(500, 1, 500));
        var crowd = Enumerable.Range(0, 60).Select(_ => Unit(Vector3.Zero)).ToList();
        StepSeconds(4);
        // The positions are values, so this list keeps the old places while the next step moves
        // the units.
        var settled = crowd.ConvertAll(unit => unit.Position);
        Step();

        Assert.All(crowd, (unit, i) =>
        {
            Assert.Equal(0, unit.Position.Y);
            Assert.InRange(Vector3.Distance(unit.Position, settled[i]), 0, 0.002f);
            // The nearest neighbour may be 0.02 closer than touching, but no pair may still share
            // a spot, nor may a unit be flung far from the rest.
            Assert.InRange(crowd.Where(other => other != unit).Min(other => Vector3.Distance(other.Position, unit.Position)), 0.58f, 1.5f);
        });
    }

    [Fact]
    public void An_army_that_starts_on_one_spot_and_keeps_running_at_it_does_not_stay_in_a_heap()
    {
        var crowd = Enumerable.Range(0, 200).Select(_ => Unit(Vector3.Zero)).ToArray();
        RunAtOrigin(crowd, frames: 120);
        // 200 discs of radius 0.3 cover as much ground as one circle of radius 4.24. Well below
        // that the crowd is still a heap, and far above it the units have been thrown apart.
        Assert.InRange(crowd.Max(unit => unit.Position.Length()), 3, 5);
    }

    [Fact]
    public void A_crowd_pressing_into_a_sharp_corner_of_thin_walls_stays_inside_and_allocates_nothing()
    {
        // The walls cross at the origin and open at 15 degrees to either side towards negative z,
        // where the crowd stands. They are 0.05 thick and a unit moves 0.1 a frame, so one frame's
        // move can reach past a wall.
        var walls = new[] { Box(Vector3.Zero, new(0.05f, 4, 80), yaw: 15), Box(Vector3.Zero, new(0.05f, 4, 80), yaw: -15) };
        var crowd = Enumerable.Range(0, 300).Select(i => Unit(new(i % 10 * 0.4f - 2, 0, -12 - i / 10 * 0.4f))).ToArray();
        RunAtOrigin(crowd, frames: 400);

        // Measured after 400 frames of pressing, when the crowd is already packed into the corner.
        Assert.Equal(0, AllocatedBy(() => RunAtOrigin(crowd, frames: 20)));
        // In a wall's own space, the sign of X tells the side. At (0, 0, -12) it is about 3.1 for
        // the first wall and -3.1 for the second.
        Assert.All(crowd, unit => Assert.True(
            walls[0].Owner.InverseTransformPoint(unit.Position).X > 0 && walls[1].Owner.InverseTransformPoint(unit.Position).X < 0));
    }

    [Fact]
    public void A_wall_blocks_until_the_pair_or_the_layers_are_ignored_and_written_positions_are_not_swept()
    {
        var wall = Box(Vector3.Zero, new(1, 4, 20));
        var heard = wall.Owner.Add<Listener>().Heard;
        // The units are 3 apart along a wall that reaches to z 10, so they do not touch each other
        // and each of them meets the wall.
        var (blocked, excused, ghost) = (Unit(new(-2, 0, 0), "Blocked"), Unit(new(-2, 0, 3)), Unit(new(-2, 0, 6)));
        ghost.Layer = 11;
        Physics.IgnoreCollision(wall, excused.Require<Collider>());
        Physics.IgnoreLayerCollision(wall.Owner.Layer, 11);

        Walk(40, blocked, excused, ghost);
        // The near face of the wall is at -0.5, and the centre stops one radius before it. The
        // other two cover the full 40 * 0.1 = 4, from -2 to 2.
        Assert.Equal(-0.5f - Radius, blocked.Position.X, 0.001f);
        Assert.All([excused, ghost], unit => Assert.Equal(2, unit.Position.X, 0.001f));

        // Puts the body beyond the wall in one move. It must stay there, although the straight way
        // leads through the wall.
        blocked.Position = new Vector3(5, 0, 0);
        Step();
        Assert.Equal(5, blocked.Position.X);
        // Pressing on the wall for many frames counts as one contact, which ends when the body is
        // moved away.
        Assert.Equal(["contact Blocked", "parted Blocked"], heard);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, true)]
    [InlineData(75, false)]
    [InlineData(75, true)]
    public void A_body_slid_along_a_wall_rounds_the_corner_where_the_next_wall_turns_away(float degreesIntoTheWall, bool nextMadeFirst)
    {
        // The floor lies north-east of a wall that runs south-east down to the corner, and east of the next, which runs on south.
        // Stepping into the first wall, the body also reaches the end of the next one, but must not be pushed back by it.
        Action[] walls =
        [
            () => Box(new(-2.5f - 0.53f, 0.75f, 2.5f - 0.53f), new(1.5f, 2.5f, 7.07f), yaw: -45),
            () => Box(new(-0.75f, 0.75f, -10), new(1.5f, 2.5f, 20)),
        ];
        // Both orders of making the walls are tried, since the outcome must not depend on which
        // collider came first.
        Array.ForEach(nextMadeFirst ? walls.Reverse().ToArray() : walls, make => make());
        var body = Unit(new(-0.75f, 0, 1.25f));
        var (along, into) = (new Vector3(1, 0, -1).Normalized, new Vector3(-1, 0, -1).Normalized);
        float angle = degreesIntoTheWall * Maths.Deg2Rad;
        var step = (along * MathF.Cos(angle) + into * MathF.Sin(angle)) * 0.13f;

        for (var frame = 0; frame < 90; frame++)
        {
            body.Position += step;
            Step();
        }

        // A body caught at the corner would stay near z 0. One that gets round it runs on south,
        // with its centre a radius away from the face at x 0.
        Assert.InRange(body.Position.Z, -20, -3);
        Assert.InRange(body.Position.X, Radius - 0.01f, 4);
    }

    [Fact]
    public void Entering_a_trigger_counts_once_and_being_inside_when_it_is_switched_on_does_not()
    {
        // Made a trigger and switched off before the first step, so it neither pushes the stander
        // nor reports it.
        var trap = Box(Vector3.Zero, new(2, 4, 8));
        (trap.IsTrigger, trap.Enabled) = (true, false);
        var heard = trap.Owner.Add<Listener>().Heard;
        Unit(new(0, 0, 3), "Stander");
        var walker = Unit(new(-2, 0, 0), "Walker");
        Step();

        trap.Enabled = true;
        // The walker crosses from -2 to 2 through a trap that spans -1 to 1, while the stander
        // remains inside and unreported.
        Walk(40, walker);

        Assert.Equal(["enter Walker", "exit Walker"], heard);
        Assert.Equal(2, walker.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("BoxCollider: {size: [2, 2, 2], center: [0, 1, 0]}", 0, 9)]
    [InlineData("rotation: [0, 45, 0], scale: 2, BoxCollider: {}", 0, 8.586f)]
    [InlineData("SphereCollider: {radius: 1}", 0.6f, 9.2f)]
    [InlineData("CapsuleCollider: {radius: 1, height: 6}", 1.9f, 9)]
    [InlineData("CapsuleCollider: {radius: 1, height: 6}", 2.6f, 9.2f)]
    [InlineData("CapsuleCollider: {radius: 1, height: 6}", 3.1f, 29.5f)]
    [InlineData("BoxCollider: {isTrigger: true}", 0, 29.5f)]
    [InlineData("BoxCollider: {size: [30, 30, 30]}", 0, 29.5f)]
    [InlineData("SphereCollider: {radius: 12}", 0, 29.5f)]
    [InlineData("layer: 5, BoxCollider: {}", 0, 29.5f)]
    public void A_ray_meets_the_nearest_solid_shape_on_its_layers_that_it_does_not_start_in(string shape, float height, float distance)
    {
        // A backstop whose near face is at 29.5, the distance expected when the shape in front is
        // to be missed or ignored.
        Box(new(0, 0, 30), new(10, 10, 1));
        Build($"{{name: Shape, position: [0, 0, 10], {shape}}}");
        var origin = new Vector3(0, height, 0);

        // The direction is three long, and the hit must not depend on that. The mask takes in each
        // layer but 5.
        Assert.True(Physics.Raycast(origin, Vector3.Forward * 3, out var hit, mask: ~(1 << 5)));
        // At height 0.6 the unit sphere is met √(1 - 0.36) = 0.8 before its centre, at 9.2. The
        // turned box, two wide, shows an edge √2 before its centre, at 8.586.
        Assert.Equal(distance, hit.Point.Z, 0.001f);
        Assert.False(Physics.Linecast(origin, origin with { Z = distance - 0.01f }, out _, mask: ~(1 << 5)));
    }

    static void RunAtOrigin(SceneObject[] crowd, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // All units move before the step, so the engine sees the whole crowd's overlaps at
            // once. MoveTowards stops at the origin and does not overshoot.
            foreach (var unit in crowd)
                unit.Position = Vector3.MoveTowards(unit.Position, Vector3.Zero, 0.1f);
            Step();
        }
    }

    static void Walk(int frames, params SceneObject[] units)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var unit in units)
                unit.Position += Vector3.Right * 0.1f;
            Step();
        }
    }

    static SceneObject Unit(Vector3 position, string name = "Unit")
    {
        var unit = new SceneObject(name) { Position = position };
        // The sphere sits a unit above the position, level with the walls but clear of the ground.
        unit.Add(new SphereCollider { Radius = Radius, Center = Vector3.Up });
        unit.Add<Body>();
        return unit;
    }

    static BoxCollider Box(Vector3 position, Vector3 size, float yaw = 0) =>
        new SceneObject("Box") { Position = position, EulerAngles = new(0, yaw, 0) }.Add(new BoxCollider { Size = size });

    sealed class Listener : Behaviour, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        public void OnContactEnter(Collider other) => Heard.Add($"contact {other.Owner.Name}");

        public void OnContactExit(Collider other) => Heard.Add($"parted {other.Owner.Name}");
    }
}
