/*
 * Checks the watch that follows the hero through a level and reports where he is stopped, hidden,
 * or passes sleepers he cannot see. Tests set up a level, step the game and call the watch after
 * each frame, and then compare its faults or sightings. Walking is done by holding a finger on the
 * screen, as a player would.
 */
using Tarnveil.Tools;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class WalkWatchTests
{
    static readonly Vector2 Thumb = new(360, 420);

    /// <summary>
    /// The fence is 30 wide and 1 deep at z 12, so its near face is at 11.5. The expected text
    /// stops after the first digit of z, leaving the exact stopping place open.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("\n  - {name: Fence, position: [0, 0, 12], BoxCollider: {center: [0, 1, 0], size: [30, 3, 1]}}", "held back at (0, 1")]
    public void The_walk_tells_where_the_hero_is_held_back(string obstacle, string? expected)
    {
        using var game = Enter(obstacle);
        var watch = Walk(game);
        AssertFaults(watch, expected);
        Assert.Contains(StageManager.Instance.ReturnScene(), watch.Levels);
    }

    /// <summary>A tall spire stands on the floor just south of the hero, between him and the camera.</summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "the hero is hidden behind a Spire at (0, 12)")]
    public void The_walk_tells_where_scenery_hides_the_hero_unless_it_fades(bool fades, string? expected)
    {
        const string Hall = "\nTerrain: {theme: Test/Bare, plan: {floor: [{square: [0, 10, 40, 40]}], landmarks: [{model: Spire, at: [0, 8], radius: 1.5}]}}";
        // The level and its model and theme are provided in the lobby, before the battle that
        // needs them is entered.
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            Install(Hall);
            Resources.Provide("Test/Spire.model", "{cylinder: [1.5, 10]}");
            Resources.Provide("Test/Bare.theme", "{folder: Test}");
        });
        // This component does the fading, so switching it off leaves the spire solid. The spire
        // stands at z 8, four units from the hero at z 12.
        CameraLogic.Instance!.Owner.Require<ArmyInSight>().Enabled = fades;
        game.StandAt(0, 12);
        var watch = new WalkWatch();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frames();
            watch.Observe();
        }

        AssertFaults(watch, expected);
    }

    /// <summary>Sleepers beside the road are out of view as the hero passes them; that matters only while he could still take them.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("../Ahead", false)]
    public void The_walk_tells_sleepers_passed_out_of_view_unless_their_rival_was_taken(string rivals, bool told)
    {
        // The two bands name each other as rivals or neither does. In the rival case, taking
        // 'Ahead' on the road rules out 'Aside', and its being out of view no longer matters.
        using var game = Enter(Sleepers("Ahead", 0, 8, 1, rivals: rivals == "" ? "" : "../Aside") + Sleepers("Aside", 10, 20, 2, rivals: rivals));
        var sightings = Walk(game).Sightings.ToList();
        Assert.Equal(told, sightings.Exists(line => line.Contains("'Aside' is off the screen")));
    }

    /// <summary>
    /// Holds the finger 80 above where it was pressed for 240 frames, which steers the hero north,
    /// and lets go before the result is read.
    /// </summary>
    static WalkWatch Walk(TestGame game)
    {
        var watch = new WalkWatch();
        game.Press(Thumb);
        for (int frame = 0; frame < 240; frame++)
        {
            Input.Feed.MovePointer(Thumb + new Vector2(0, 80));
            game.Frames();
            watch.Observe();
        }

        game.Release();
        return watch;
    }

    /// <summary>
    /// With an expected text there must be one fault and no more, so a place reported twice also
    /// fails.
    /// </summary>
    static void AssertFaults(WalkWatch watch, string? expected)
    {
        var faults = watch.Faults.ToList();
        Assert.True(expected is null ? faults.Count == 0 : faults.Count == 1 && faults[0].Contains(expected), string.Join('\n', faults));
    }
}
