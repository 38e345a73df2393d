namespace Tarnveil.Tests;

public sealed class SightLineTests
{
    /// <summary>A triangle standing upright across the z axis, at z = 5, with its corners at x = 0 and 4 on the ground and y = 4 above x = 0.</summary>
    static readonly Vector3 A = new(0, 0, 5), B = new(4, 0, 5), C = new(0, 4, 5);

    [Theory]
    [InlineData(1, 1, 0, 1, 1, 10, true)]
    [InlineData(-0.5f, 1, 0, -0.5f, 1, 10, false)]
    [InlineData(1, -0.5f, 0, 1, -0.5f, 10, false)]
    [InlineData(3, 3, 0, 3, 3, 10, false)]
    [InlineData(1, 1, 0, 1, 1, 4, false)]
    [InlineData(1, 1, 6, 1, 1, 10, false)]
    [InlineData(1, 1, 10, 1, 1, 0, true)]
    [InlineData(1, 1, 0, 5, 1, 0, false)]
    public void A_segment_pierces_a_triangle_only_through_its_face_and_between_its_ends(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool pierces)
    {
        Assert.Equal(pierces, SightLine.Pierces(new(fromX, fromY, fromZ), new(toX, toY, toZ), A, B, C));
    }

    /// <summary>The box from (0, 0, 0) to (2, 2, 2), looked at along lines that pass through it, end in it, stop short, or run beside it.</summary>
    [Theory]
    [InlineData(-1, 1, 1, 3, 1, 1, true)]
    [InlineData(-1, 1, 1, 1, 1, 1, true)]
    [InlineData(-3, 1, 1, -1, 1, 1, false)]
    [InlineData(-1, 3, 1, 3, 3, 1, false)]
    [InlineData(1, 5, 1, 1, -5, 1, true)]
    [InlineData(1, 1, 5, 1, 1, -5, true)]
    [InlineData(-1, 5, 1, 3, -1, 1, true)]
    [InlineData(-1, 4, 1, 3, 3, 1, false)]
    [InlineData(1, 1, 1, 1, 1, 1, true)]
    [InlineData(3, 1, 1, 3, 1, 1, false)]
    [InlineData(2, 2, 2, 4, 4, 4, true)]
    public void A_line_crosses_a_box_when_some_stretch_of_it_lies_between_every_pair_of_faces(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool crosses)
    {
        Assert.Equal(crosses, new SightLine(new(fromX, fromY, fromZ), new(toX, toY, toZ)).Crosses(Vector3.Zero, new Vector3(2)));
    }
}
