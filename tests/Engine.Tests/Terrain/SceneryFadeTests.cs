/*
 * Checks that scenery standing between the eye and a watched point fades to see-through and comes
 * back. The constructor builds a terrain with two spires and a camera. Each test then steps frames
 * and calls KeepInSight after each of them, and reads the opacity from the terrain and, in one
 * test, from the captured draw list as well.
 */
namespace Tarnveil.Tests;

public sealed class SceneryFadeTests : EngineTest
{
    /// <summary>Two spires on a floor: one on the line from the eye to someone walking north, one well beside it.</summary>
    const string Hall = """
        Terrain:
          theme: Test/Bare
          plan:
            floor: [{square: [0, 10, 40, 40]}]
            landmarks: [{model: Spire, at: [0, 10], radius: 1}, {model: Spire, at: [6, 10], radius: 1}]
        """;

    /// <summary>
    /// From here to Behind the line passes z = 10 at x = 0, about 4.9 up, and so runs into the
    /// first spire. The second, at x = 6 with radius 1, is never near it.
    /// </summary>
    static readonly Vector3 Eye = new(0, 20, -5);
    static readonly Vector3 Behind = new(0, 0.9f, 14);
    /// <summary>
    /// Ends at z = 4, short of the spire, so nothing stands in the way.
    /// </summary>
    static readonly Vector3 Before = new(0, 0.9f, 4);

    readonly DrawList _list = new();
    readonly Terrain _terrain;
    readonly SceneryPiece _onTheLine;
    readonly SceneryPiece _beside;

    public SceneryFadeTests()
    {
        // Model and theme must be provided before Build, because the plan refers to them by name.
        Resources.Provide("Test/Spire.model", "{cylinder: [1, 6]}");
        Resources.Provide("Test/Bare.theme", "{folder: Test}");
        _terrain = Build(Hall).Require<Terrain>();
        Build($"{{position: [{Eye.X}, {Eye.Y}, {Eye.Z}], rotation: [50, 0, 0], Camera: {{}}}}");
        SceneryPiece[] spires = [.. _terrain.Scenery().Where(piece => _terrain.Stands(piece))];
        // Single fails unless exactly one standing piece has this x, so a wrong layout shows up
        // here and not as a puzzling opacity later.
        _onTheLine = Assert.Single(spires, piece => piece.At.X == 0);
        _beside = Assert.Single(spires, piece => piece.At.X == 6);
    }

    [Fact]
    public void A_spire_between_the_eye_and_someone_behind_it_eases_to_see_through_and_back_when_they_walk_on()
    {
        Watch(Behind, seconds: 0.1f);
        // Strictly between both ends after a tenth of a second, so the change is gradual and not a
        // switch.
        Assert.InRange(_terrain.OpacityOf(_onTheLine), Terrain.SeeThrough + 0.1f, 0.9f);

        Watch(Behind, seconds: 0.3f);
        // Compared exactly: the easing has to stop at its limit and not overshoot or merely come
        // near.
        Assert.Equal(Terrain.SeeThrough, _terrain.OpacityOf(_onTheLine));
        Assert.Equal(1, _terrain.OpacityOf(_beside));
        Assert.Equal([(0, Shading.Fading, Terrain.SeeThrough), (6, Shading.Solid, 1)], DrawnSpires());

        Watch(Before, seconds: 0.1f);
        Assert.InRange(_terrain.OpacityOf(_onTheLine), Terrain.SeeThrough + 0.1f, 0.9f);

        Watch(Before, seconds: 0.3f);
        Assert.Equal(1, _terrain.OpacityOf(_onTheLine));
        Assert.Equal([(0, Shading.Solid, 1), (6, Shading.Solid, 1)], DrawnSpires());
    }

    [Fact]
    public void Keeping_an_army_in_sight_takes_no_memory_frame_after_frame()
    {
        // Ten abreast and six deep, from x = -5 to 4 and z = 11 to 16.
        Vector3[] army = [.. Enumerable.Range(0, 60).Select(i => Behind + new Vector3(i % 10 - 5, 0, i / 10 - 3))];
        // Starts the fade first, so that the measured call works on a terrain already in use.
        Watch(Behind, seconds: 0.1f);

        Assert.Equal(0, AllocatedBy(() => _terrain.KeepInSight(Eye, army)));
        // Confirms that the measured call had a spire to fade and did not pass by doing nothing.
        Assert.True(_terrain.OpacityOf(_onTheLine) < 1);
    }

    /// <summary>
    /// Opacity moves with repeated calls, one after each step, so seconds decides how far a fade
    /// gets.
    /// </summary>
    void Watch(Vector3 point, float seconds)
    {
        for (float time = 0; time < seconds; time += Runtime.FrameTime)
        {
            Step();
            _terrain.KeepInSight(Eye, [point]);
        }
    }

    /// <summary>Where each spire is drawn, how it is shaded, and how opaque.</summary>
    (int X, Shading Shading, float Opacity)[] DrawnSpires()
    {
        _list.Capture();
        // Each command draws Count instances from First on in one shared array. Ground and
        // commands without a mesh are left out, opacity is read from the tint's W, and sorting by
        // x makes the result independent of draw order.
        return
        [
            .. from command in _list.WorldCommands.ToArray()
               where command.Mesh is not null && command.Shading != Shading.Ground
               from spire in _list.Instances.ToArray().AsSpan(command.First, command.Count).ToArray()
               orderby spire.Position.X
               select ((int)spire.Position.X, command.Shading, spire.Tint.W),
        ];
    }
}
