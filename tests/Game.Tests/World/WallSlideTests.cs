using Tarnveil.BattleFramework;
using Tarnveil.Ysmal;

namespace Tarnveil.Tests;

/// <summary>The hero pushed along a wall, into it at a slant, slides on, until the walls he touches leave him no way on.</summary>
public sealed class WallSlideTests
{
    /// <summary>A road past a signpost, forking into two that leave a thin wedge of land between them.</summary>
    const string Fork = """
        use: GameRes/Places/Forest
        Terrain:
          plan:
            floor: [{road: [[0, -20], [0, 40]], width: 8}, {road: [[0, 0], [14, 40]], width: 8}]
            landmarks: [{model: Signpost, at: [4.5, -10], radius: 1}]
        """;

    const int Hero = 1001;

    /// <summary>How far into the wall the stick points, from along it.</summary>
    static readonly float[] Slants = [15, 40, 65, 80];

    /// <summary>A body that moves less than this in a frame is held.</summary>
    const float Still = 0.01f;
    const int StillFrames = 6;
    const int Frames = 24;

    [Fact]
    public void The_hero_slides_along_the_walls_of_a_fork()
    {
        using var game = TestGame.Bare();
        var held = PlacesHeld(game, Template.Parse(Fork).Prototype);
        Assert.True(held.Count == 0, string.Join('\n', held));
    }

    [Fact]
    public void The_hero_slides_along_every_wall_of_the_campaign()
    {
        using var game = TestGame.Bare();
        var held = ShippedLevels.Names
            .SelectMany(name => PlacesHeld(game, ShippedLevels.Prototype(name)).Select(place => $"{name}: {place}"))
            .ToList();
        Assert.True(held.Count == 0, string.Join('\n', held));
    }

    /// <summary>Pushes a body of the hero's size and speed along each wall from both ends, at each slant.</summary>
    static List<string> PlacesHeld(TestGame game, SceneObject level)
    {
        var plan = level.Require<Terrain>().Ground;
        var walls = new SceneObject("Walls");
        walls.Add(new Terrain { Plan = plan });
        var body = new SceneObject("Body") { Layer = GameDefine.HeroLayer };
        ObjectManager.AddCollider(body);
        float step = TabMgr_Hero_BaseConfig.Instance[Hero].MS / 1000f * Runtime.FrameTime;
        List<string> held = [];
        foreach (var wall in plan.Walls.Where(wall => wall.Length > 2 * ObjectManager.BodyRadius))
        {
            foreach (var (along, end) in (ReadOnlySpan<(Vector2, Vector2)>)[(wall.Direction, wall.To), (-wall.Direction, wall.From)])
            {
                Vector2 start = end - along * MathF.Min(wall.Length / 2, 1) - wall.Outward * (ObjectManager.BodyRadius + 0.02f);
                foreach (float slant in Slants)
                {
                    float angle = slant * Maths.Deg2Rad;
                    Vector2 stick = along * MathF.Cos(angle) + wall.Outward * MathF.Sin(angle);
                    if (HeldAt(game, body, start, stick * step) is { } at && !LeavesNoWay(plan.Walls, at, stick))
                    {
                        held.Add($"held at ({at.X:0.0}, {at.Y:0.0}), pushed {slant}° into the wall from {wall.From} to {wall.To}");
                    }
                }
            }
        }

        walls.DestroyNow();
        body.DestroyNow();
        return held;
    }

    static Vector2? HeldAt(TestGame game, SceneObject body, Vector2 start, Vector2 step)
    {
        body.Position = new Vector3(start.X, 0, start.Y);
        game.Frames();
        for (int frame = 0, still = 0; frame < Frames; frame++)
        {
            Vector2 last = body.Position.XZ;
            body.Position += new Vector3(step.X, 0, step.Y);
            game.Frames();
            still = Vector2.Distance(body.Position.XZ, last) < Still ? still + 1 : 0;
            if (still == StillFrames)
            {
                return body.Position.XZ;
            }
        }

        return null;
    }

    /// <summary>Whether every way that goes with the stick would take the body into a wall that it touches.</summary>
    static bool LeavesNoWay(IReadOnlyList<Wall> walls, Vector2 at, Vector2 stick)
    {
        List<Vector2> away = [];
        foreach (var wall in walls)
        {
            Vector2 run = wall.To - wall.From;
            Vector2 nearest = wall.From + run * Maths.Clamp01(Vector2.Dot(at - wall.From, run) / run.LengthSquared());
            if (Vector2.Distance(at, nearest) is > 1e-4f and < ObjectManager.BodyRadius + 0.03f)
            {
                away.Add(Vector2.Normalize(at - nearest));
            }
        }

        // The ways out, if any, lie along a wall touched or along the stick itself.
        var ways = away.SelectMany(normal => (Vector2[])[new(-normal.Y, normal.X), new(normal.Y, -normal.X)]).Append(stick);
        return !ways.Any(way => Vector2.Dot(way, stick) > 0.15f && away.All(normal => Vector2.Dot(way, normal) >= -0.02f));
    }
}
