namespace Tarnveil.Tests;

public class HalvingTests
{
    public static TheoryData<int, int, uint[], int, int, uint[]> Pictures => new()
    {
        // Each byte is averaged apart, rounding half up, and a full byte carries nothing into the next.
        { 2, 2, [0x00_00_00_FF, 0x04_01_02_FF, 0x00_01_02_FF, 0x00_01_00_FF], 1, 1, [0x01_01_01_FF] },
        // An odd column and row are left out.
        { 3, 3, [4, 8, 99, 12, 16, 99, 99, 99, 99], 1, 1, [10] },
        // A side of one stays one: the other side is still halved.
        { 1, 4, [1, 3, 10, 20], 1, 2, [2, 15] },
        { 4, 1, [1, 3, 10, 20], 2, 1, [2, 15] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_pixel_of_the_half_is_the_average_of_four(int width, int height, uint[] picture, int halfWidth, int halfHeight, uint[] half)
    {
        Assert.Equal((halfWidth, halfHeight), Halving.Halve(picture, width, height));
        Assert.Equal(half, picture[..half.Length]);
    }

    [Fact]
    public void Halving_in_place_reads_every_pixel_before_it_is_written_over()
    {
        var random = new Random(5);
        var picture = Enumerable.Range(0, 7 * 5).Select(_ => (uint)random.Next()).ToArray();
        var original = (uint[])picture.Clone();

        Assert.Equal((3, 2), Halving.Halve(picture, 7, 5));
        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                uint[] four = [original[2 * y * 7 + 2 * x], original[2 * y * 7 + 2 * x + 1], original[(2 * y + 1) * 7 + 2 * x], original[(2 * y + 1) * 7 + 2 * x + 1]];
                var expected = Enumerable.Range(0, 4).Aggregate(0u, (sum, channel) =>
                    sum | ((uint)((four.Sum(pixel => (pixel >> (8 * channel)) & 0xFF) + 2) / 4) << (8 * channel)));
                Assert.Equal(expected, picture[y * 3 + x]);
            }
        }
    }
}
