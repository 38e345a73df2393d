/*
 * Checks that an object made of several renderers fades as one when any part of it hides someone,
 * and turns opaque again afterwards. The gate's two posts leave a gap, so a test against one box
 * around the whole would wrongly count the gap as hidden. Watch steps the frames and calls the
 * static KeepInSight after each.
 */
namespace Tarnveil.Tests;

public sealed class StandingObjectFadeTests : EngineTest
{
    /// <summary>Two posts with a wide gap between them, and a lintel over them drawn by a part of its own.</summary>
    const string Gate = """
        position: [0, 0, 10]
        ModelRenderer: {model: Test/Posts}
        FadesWhileHiding: {}
        children:
          - {name: Lintel, position: [0, 4.5, 0], ModelRenderer: {model: Test/Beam}}
        """;

    static readonly Vector3 Eye = new(0, 20, -5);

    /// <summary>Someone whom the right post hides, and someone seen through the gap, inside the posts' box.</summary>
    static readonly Vector3 BehindThePost = new(2.3f, 0.9f, 12);
    /// <summary>
    /// The line from the eye passes z = 10 at x = 0, about 3.1 up: between the posts and below the
    /// lintel.
    /// </summary>
    static readonly Vector3 InTheGap = new(0, 0.9f, 12);

    readonly SceneObject _gate;
    /// <summary>
    /// Not one entry per post: both posts belong to a single model with one renderer, and the
    /// lintel's renderer is collected too.
    /// </summary>
    readonly ModelRenderer[] _posts;

    public StandingObjectFadeTests()
    {
        Resources.Provide("Test/Posts.model", "{parts: [{box: [1, 4, 1], at: [-2, 2, 0]}, {box: [1, 4, 1], at: [2, 2, 0]}]}");
        Resources.Provide("Test/Beam.model", "{box: [5, 0.4, 1]}");
        _gate = Build(Gate);
        _posts = [.. _gate.GetAllInChildren<ModelRenderer>()];
    }

    [Fact]
    public void A_gate_fades_whole_while_a_post_hides_someone_and_comes_back_when_they_walk_on()
    {
        // This line passes z = 10 at x of about 2.03, inside the right post, which spans 1.5 to
        // 2.5. The lintel has to fade with it although it hides nobody.
        Watch(BehindThePost, seconds: 0.1f);
        Assert.All(_posts, post => Assert.InRange(post.Opacity, Terrain.SeeThrough + 0.1f, 0.9f));

        Watch(BehindThePost, seconds: 0.3f);
        Assert.All(_posts, post => Assert.Equal(Terrain.SeeThrough, post.Opacity));

        Watch(InTheGap, seconds: 0.3f);
        Assert.All(_posts, post => Assert.Equal(1, post.Opacity));
    }

    [Fact]
    public void A_gate_put_away_while_faded_comes_back_opaque()
    {
        Watch(BehindThePost, seconds: 0.3f);
        _gate.SetActive(false);
        // No step comes in between, so switching the gate off must itself restore the opacity.
        Assert.All(_posts, post => Assert.Equal(1, post.Opacity));
    }

    /// <summary>
    /// The call is repeated after each step, since a fade only gets as far as the frames watched.
    /// </summary>
    void Watch(Vector3 point, float seconds)
    {
        for (float time = 0; time < seconds; time += Runtime.FrameTime)
        {
            Step();
            FadesWhileHiding.KeepInSight(Eye, [point]);
        }
    }
}
