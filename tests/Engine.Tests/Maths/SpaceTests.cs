/*
 * Checks the conventions of rotation and layout that scene code builds on: angles in degrees, Z
 * forward, Y up, and rectangles placed by anchors within their parent. Results are compared
 * through AssertNear where rounding may creep in.
 */
namespace Tarnveil.Tests;

public sealed class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(30f, 180f, 0f, 0f, -0.5f, -0.866f)]
    [InlineData(330f, 270f, 20f, -0.866f, 0.5f, 0f)]
    public void Euler_angles_and_facing_agree(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // A pitch of 30 looks down and a yaw of 180 looks back, which gives y = -sin 30 = -0.5 and
        // z = -cos 30 = -0.866.
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        AssertNear(new(pitch, yaw, roll), rotation.EulerAngles);
        AssertNear(new(x, y, z), Quaternion.LookRotation(new(x, y, z)) * Vector3.Forward);
    }

    [Fact]
    public void A_zero_direction_normalises_to_zero_and_turns_nobody()
    {
        var walker = new SceneObject { Forward = Vector3.Left };
        // The direction to its own position is zero, so the walker has to keep the facing it had.
        walker.LookAt(walker.Position);

        AssertNear(Vector3.Left, walker.Forward);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes()
    {
        var panel = Build("""
            Rect: {size: [400, 200]}
            children:
              - {name: Close, Rect: {anchor: top-right, pos: [-10, -10], size: 40}}
              - {name: Body, Rect: {anchor: fill, margin: [10, 20, 30, 40]}}
            """);
        var (close, body) = (panel.Find("Close")!, panel.Find("Body")!);
        panel.Rect.Width = 600f;

        // The panel is now 600 by 200 about its centre, so its top right corner is (300, 100), and
        // the offset of -10 each way gives (290, 90).
        AssertNear(new(290f, 90f, 0f), close.Position);
        // Margins run left, top, right, bottom. The body spans x from -290 to 270 and y from -60
        // to 80, so its centre is (-10, 10) and its size 560 by 140.
        AssertNear(new(-10f, 10f, 0f), body.Position);
        Assert.Equal(new(560f, 140f), body.Rect.Size);

        close.SetParent(body, keepWorld: false);
        // The corner of the body is (-10 + 280, 10 + 70) = (270, 80), less 10 each way.
        AssertNear(new(260f, 70f, 0f), close.Position);
        Assert.Equal(close.Position, close.Copy(body).Position);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected} but got {actual}");
}
