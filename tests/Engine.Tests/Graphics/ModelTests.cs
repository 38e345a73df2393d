/*
 * Checks that models written as text turn into the right triangles, joints, colours and error
 * reports. Most tests parse a string directly, while those about included or faulty models go
 * through Resources, because there the name of the file matters. Triangles flattens the meshes for
 * a chosen size on screen into corner positions, from which the tests work out volume, facing and
 * count.
 */
namespace Tarnveil.Tests;

public class ModelTests : EngineTest
{
    /// <summary>
    /// Pixels per unit, high enough for curved shapes to come within 2 % of their exact volume.
    /// </summary>
    const float CloseUp = 400;

    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 2, round: 1", 4.19f)]
    [InlineData("sphere: [1, 2, 1]", 8.38f)]
    [InlineData("sphere: 1, scale: [-1, 1, 1]", 4.19f)]
    [InlineData("dome: 1", 2.09f)]
    [InlineData("cone: [1, 3]", 3.14f)]
    [InlineData("cylinder: [1, 2], round: 0.05", 6.28f)]
    [InlineData("capsule: [1, 4]", 10.47f)]
    [InlineData("torus: [2, 0.5]", 9.87f)]
    [InlineData("lathe: [[0, 3], [1, 0], [0, 0]]", 3.14f)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2", 6)]
    [InlineData("slab: [[0, 0], [2, 0], [0, 2]], height: 1", 2)]
    [InlineData("tube: [[0, 0, 0], [0, 0, 2]], radius: 1", 10.47f)]
    [InlineData("box: 1, at: [2, 0, 0], mirror: true, repeat: {count: 3, step: [0, 2, 0]}", 6)]
    public void A_shape_is_closed_and_faces_outwards(string part, float volume)
    {
        // Measured from a point off every axis, so that a missing or reversed face anywhere changes the sum.
        var from = new Vector3(3, 5, 7);
        // Each triangle forms a tetrahedron with the outside point, and a sixth of the triple
        // product is its signed volume. Over a closed surface the parts outside the shape cancel:
        // box [1, 2, 3] gives 6. The mirrored and repeated unit box gives 2 * 3 = 6.
        float measured = Triangles(Model.Parse($"{{{part}}}"), CloseUp)
            .Sum(face => Vector3.Dot(face[0] - from, Vector3.Cross(face[1] - from, face[2] - from)) / 6);
        Assert.InRange(measured, volume * 0.98f, volume * 1.02f);
    }

    [Theory]
    [InlineData("slab: [[0, 0], [0, 3], [1, 1], [3, 0]]")]
    [InlineData("path: [[0, 0], [1, 4], [6, 7]]")]
    public void A_sheet_on_the_ground_faces_up(string part) =>
        Assert.All(Triangles(Model.Parse($"{{{part}}}"), CloseUp), face => Assert.True(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y > 0));

    [Fact]
    public void A_model_seen_small_has_fewer_triangles_and_none_that_are_buried()
    {
        var ball = Model.Parse("{sphere: 1}");
        Assert.True(Triangles(ball, 30).Count * 5 < Triangles(ball, CloseUp).Count);
        // The ball of radius 0.9 lies wholly inside the box, whose faces are 1 from the centre, so
        // the 12 triangles of the box are what remains.
        Assert.Equal(12, Triangles(Model.Parse("parts: [{sphere: 0.9}, {box: 2}]"), 30).Count);
    }

    [Fact]
    public void An_included_model_takes_new_colours_and_more_parts_on_its_mirrored_joints()
    {
        Resources.Provide("Base.model", """
            colors: {skin: red, hand: skin}
            parts: [{joint: armR, pivot: [1, 2, 0], mirror: true, box: 1, at: [2, 0, 0], color: [hand, hand]}]
            """);
        // Only skin is given a new colour, and hand must follow it because it refers to skin by
        // name. The extra part hangs on armL, a joint that exists only as the mirror image of
        // armR.
        var model = Model.Parse("{use: Base, colors: {skin: '#0f0'}, parts: [{joint: armL, box: 1, at: [0, 9, 0], color: [hand, hand]}]}");

        Assert.Equal([new("root", -1, default), new("armR", 0, new(1, 2, 0)), new Joint("armL", 0, new(-1, 2, 0))], model.Joints);
        // The root has no shape and so no mesh. armR has one box of 12 triangles, armL its
        // mirrored box and the added one.
        Assert.Equal([12, 24], model.GetMeshes(CloseUp).Select(mesh => mesh.Indices.Length / 3));
        Assert.All(model.GetMeshes(CloseUp).SelectMany(mesh => mesh.Vertices), vertex => Assert.Equal(new(0, 255, 0, 255), vertex.Color));
    }

    [Theory]
    [InlineData("{box: 1, colour: red}", "colour")]
    [InlineData("{box: 1, color: mauve}", "mauve")]
    [InlineData("{box: 1, sphere: 1}", "one shape")]
    [InlineData("{tube: [[0, 0, 0], [0, 0, 0]]}", "different points")]
    [InlineData("{use: Nowhere}", "no model")]
    [InlineData("{use: Faulty}", "uses itself")]
    public void A_mistake_is_reported_with_its_line(string part, string reason)
    {
        // The part is put on the second line, the line that the error must name. A part that uses
        // Faulty refers to the very file it stands in.
        Resources.Provide("Faulty.model", $"parts:\n  - {part}");
        var error = Assert.Throws<ContentException>(() => Resources.Load<Model>("Faulty"));
        Assert.Equal(("Faulty.model", 2), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    static List<Vector3[]> Triangles(Model model, float pixelsPerUnit) =>
        [.. model.GetMeshes(pixelsPerUnit).SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3))];
}
