/*
 * Checks level layouts, first on small levels with and without a mistake, then on the campaign's
 * own. The first test appends points to a shared level text, parses it and looks for the expected
 * words among the faults. The second builds walls from a campaign level's ground plan, asks the
 * walk grid for a route from the start to each point, and tests the legs against those walls and
 * the map picture.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Tools;
using Tarnveil.Ysmal;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class LevelLayoutTests
{
    /// <summary>A narrow way into a wide field, and a clearing that nothing leads to.</summary>
    const string Level = """
        use: GameRes/Places/Forest
        Terrain: {plan: {floor: [{road: [[0, -20], [0, 130]], width: 8}, {square: [0, 70, 30, 30]}, {round: [50, 0, 8]}]}}
        children:
          - {use: GameRes/Points/Start, position: [0, 0, 2]}
          - {use: GameRes/Points/Monsters, name: Band, position: [0, 0, 60]}
        """;

    /// <summary>
    /// Points are given as kind, name, x and z, and a null expectation means that no fault may be
    /// found. 'Next' at z 80 is 20 from 'Band' at z 60, under the 24 asked for; 'Story' at (10, 65)
    /// is about 11.2 from it, under 15.
    /// </summary>
    public static TheoryData<string, string?> Mistakes => new()
    {
        { Point("Chest", "Chest", 20, 90), null },
        { Point("Chest", "Chest", 50, 0), "'Chest' cannot be walked to" },
        { Point("Door", "Door", 0, 110) + Point("Well", "Well", 0, 125), "'Well' cannot be walked to" },
        { Sleepers("A", 0, 20, 1, rivals: "../B") + Sleepers("B", 20, 90, 2, rivals: "../A"), "'Band' cannot be walked to" },
        { Sleepers("A", 10, 90, 1, rivals: "../B") + Sleepers("B", 20, 90, 2, rivals: "../A"), "could not choose" },
        { Point("Monsters", "Ambush", 0, 25), "'Ambush' needs 8 units of open floor" },
        { Point("Monsters", "Ambush", 0, 11), "'Ambush' must be more than 10 from the start walk" },
        { Point("Monsters", "Next", 0, 80), "'Band' must be at least 24 from 'Next'" },
        { Point("Story", "Story", 10, 65), "'Band' must be at least 15 from 'Story'" },
        { Point("BuffShop", "A", 20, 90) + Point("SkillShop", "B", 20, 82), "shops must be" },
        { "\n  - {name: Fence, position: [20, 0, 50], BoxCollider: {}}", "'Fence' must be a box" },
        { "\n  - {name: SceneMax, position: [100, 0, 100]}", "past the corners" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void The_check_names_what_is_wrong_with_a_layout(string points, string? expected)
    {
        using var game = TestGame.Bare();

        // The points continue the children list, so the added text must open with a line break and
        // the list's indent, as the Fence row does.
        var faults = LayoutRules.FaultsOf(Template.Parse(Level + points).Prototype);

        Assert.True(expected is null ? !faults.Any() : faults.Any(fault => fault.Contains(expected)), string.Join('\n', faults));
    }

    [Fact]
    public void Every_route_in_the_campaign_clears_the_real_walls_and_lies_on_the_map()
    {
        using var game = TestGame.Bare();
        foreach (var row in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            SceneObject level = Resources.Load<Template>(ObjectManager.LevelFolder + row.sceneRes)!.Prototype;
            Texture map = Resources.Load<Texture>(Map.PictureFolder + row.mapPath)!;
            Vector2 min = level.Find(Tags.SceneMin)!.Position.XZ, max = level.Find(Tags.SceneMax)!.Position.XZ;
            SceneObject walls = new("Walls");
            walls.Add(new Terrain { Plan = level.Require<Terrain>().Ground });
            var grid = new WalkGrid(level);
            foreach (var point in level.GetAllInChildren<Point>(true))
            {
                Vector3 from = level.Find("Start")!.Position;
                // A point without a route ends the test with an exception, as the value is read
                // unconditionally.
                foreach (Vector2 step in grid.FindRoute(from.XZ, [new(point.Owner.Position.XZ, 2)], [])!.Value.Way)
                {
                    var next = new Vector3(step.X, 0, step.Y);
                    Assert.False(Physics.Linecast(from, next, out _), $"{row.sceneRes}: a wall stands before {next}");
                    // A step halfway between the corners lands on the middle pixel. The width
                    // scales both axes, so the picture is taken to be square.
                    Vector2 pixel = (step - min) / (max - min) * map.Width;
                    Assert.Equal(1, map.GetPixel((int)pixel.X, (int)pixel.Y).A);
                    from = next;
                }
            }

            // Left standing, these walls would block legs of the next level.
            walls.DestroyNow();
        }
    }
}
