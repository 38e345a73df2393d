/*
 * Checks the triangles an Image draws when partly filled, sliced or faded. Drawn lays out a scene,
 * captures it into a draw list and hands back the vertices, which are then measured from the
 * middle of the screen.
 */
namespace Tarnveil.Tests;

public class ImageTests : InterfaceTest
{
    public ImageTests() => Resources.Provide(
        "Frame.png", new PictureHeader(1, new SpriteBorder(10, 10, 10, 10), Repeats: false).WriteInto(new Texture(40, 40).EncodePng()));

    /// <summary>
    /// An empty Rect is 100 square, so a quarter fill ends at -25. The sliced image keeps its nine
    /// patches, 18 triangles, within the filled half.
    /// </summary>
    [Theory]
    [InlineData("fillAmount: 0.25", 2, -50, -50, -25, 50)]
    [InlineData("fillAmount: 0.25, fill: down", 2, -50, 25, 50, 50)]
    [InlineData("fillAmount: 0.25, fill: clockwise", 2, 0, 0, 50, 50)]
    [InlineData("fillAmount: 0.5, fill: anticlockwise", 4, -50, -50, 0, 50)]
    [InlineData("fillAmount: 0.5, sprite: Frame", 18, -50, -50, 0, 50)]
    public void A_partly_filled_image_covers_its_share(string settings, int triangles, float left, float bottom, float right, float top)
    {
        var corners = Drawn($"- {{Rect: {{}}, Image: {{{settings}}}}}").ConvertAll(vertex => Vector2.Round(vertex.Position.XY - Middle));

        Assert.Equal(triangles * 3, corners.Count);
        // Only the bounds of the drawn area are compared, after rounding.
        Assert.Equal((new(left, bottom), new(right, top)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_as_it_grows_and_fades_with_the_groups_above()
    {
        var drawn = Drawn("- {CanvasGroup: {alpha: 0.5}, children: [{Rect: {size: 200}, CanvasGroup: {alpha: 0.4}, Image: {sprite: Frame}}]}");

        Assert.Equal([-100, -90, 90, 100], drawn.Select(vertex => vertex.Position.X - Middle.X).Distinct().Order());
        // The two groups multiply: 0.5 times 0.4 is 0.2, and 0.2 of 255 is 51.
        Assert.All(drawn, vertex => Assert.Equal(51, vertex.Color.A));
    }

    List<FlatVertex> Drawn(string children)
    {
        Show(children);
        var list = new DrawList();
        list.Capture();
        return [.. list.Vertices];
    }
}
