/*
 * Checks which landmarks may stand on the floor of a level, by putting one landmark at a time into
 * a shared level text and reading the faults found.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class SceneryRuleTests
{
    /// <summary>A plain road through the forest; its own scenery keeps off the floor.</summary>
    const string Level = """
        use: GameRes/Places/Forest
        Terrain:
          plan:
            floor: [{road: [[0, -20], [0, 60]], width: 10}, {round: [0, 30, 12]}]
            landmarks: [LANDMARK]
        children:
          - {use: GameRes/Points/Start, position: [0, 0, 2]}
        """;

    /// <summary>
    /// All stand at (0, 30), the middle of a round clearing of radius 12, so the place is never
    /// what differs. The oak passes with a radius of 5.5 and is faulted with 3: the verdict depends
    /// on the radius given and not on the model alone.
    /// </summary>
    public static TheoryData<string, string?> Landmarks => new()
    {
        { "{model: GreatOak, at: [0, 30], radius: 5.5}", null },
        { "{model: GreatOak, at: [0, 30], radius: 3}", "a GreatOak at (0, 30) reaches" },
        { "{model: Cottage, at: [0, 30], radius: 4, flat: true}", "a Cottage" },
        { "{model: Daisies, at: [0, 30], flat: true}", null },
        { "{model: FairyRing, at: [0, 30], radius: 4, flat: true}", null },
    };

    [Theory]
    [MemberData(nameof(Landmarks))]
    public void Only_what_blocks_or_is_walked_through_may_stand_on_the_floor(string landmark, string? expected)
    {
        using var game = TestGame.Bare();

        var faults = SceneryRules.FaultsOf(Template.Parse(Level.Replace("LANDMARK", landmark)).Prototype).ToList();

        // Exactly one fault is allowed, so a landmark reported twice fails too.
        Assert.True(expected is null ? faults.Count == 0 : faults.Count == 1 && faults[0].Contains(expected), string.Join('\n', faults));
    }
}
