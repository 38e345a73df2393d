/*
 * Pins down small helpers for text, numbers, arcs, binary data and scene objects, mostly through
 * tables of inputs and exact results. All but the last test call pure functions and need no
 * running game. The last one starts a bare game, builds a small object tree and changes it step by
 * step, so its later checks depend on the earlier moves.
 */
using Tarnveil.DGameFramework;

namespace Tarnveil.Tests;

public class UtilityTests
{
    /// <summary>
    /// The key must match as a whole: an empty value gives an empty string, while a longer key that
    /// merely ends in the same name gives null.
    /// </summary>
    [Theory]
    [InlineData("acct_channel=x&acct_game_user_id=42&acct_guest=1", "42")]
    [InlineData("acct_game_user_id=", "")]
    [InlineData("old_acct_game_user_id=42", null)]
    public void The_user_id_is_taken_from_the_login_token(string token, string? id) => Assert.Equal(id, GameUtil.SplitUserId(token));

    /// <summary>
    /// With one number for two separators, the piece left without a number is dropped and the last
    /// piece still closes the text: A, 1, C.
    /// </summary>
    [Theory]
    [InlineData("A;B;C", new[] { 10f, 20f }, "A10B20C")]
    [InlineData("A;B", new[] { 1.5f, 2f }, "A1.5B2")]
    [InlineData("A;B;C", new[] { 1f }, "A1C")]
    public void Numbers_take_the_place_of_separators(string text, float[] numbers, string expected) =>
        Assert.Equal(expected, TextSplit.SetText(text, ';', numbers));

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void An_arc_leaves_the_ground_and_lands_at_its_offset(float offset)
    {
        Assert.Equal(0f, Kinematic.CalculateAsymmetryParabolaHeight(2f, 0.0001f, -10f, offset), 0.01f);
        Assert.Equal(offset, Kinematic.CalculateAsymmetryParabolaHeight(2f, 1.9999f, -10f, offset), 0.01f);
        // Halfway through a flight of 2 seconds the rise is half of 10 times 1 squared, which is
        // 5, plus half the offset. An offset of 3 therefore gives 6.5.
        Assert.Equal(5f + offset / 2, Kinematic.CalculateAsymmetryParabolaHeight(2f, 1f, 10f, offset), 0.01f);
    }

    [Fact]
    public void Lines_are_read_across_any_line_break_and_empty_ones_are_skipped()
    {
        const string text = "a\r\n\r\nb\nc";
        var position = 0;

        // The first break covers indexes 1 and 2, so reading resumes at 3. The empty line at 3 and
        // 4 is skipped, b stands at 5, and its break at 6 leaves position 7.
        Assert.Equal(("a", 3), (text.ReadLine(ref position), position));
        Assert.Equal(("b", 7), (text.ReadLine(ref position), position));
        Assert.Equal("c", text.ReadLine(ref position));
        Assert.Null(text.ReadLine(ref position));
    }

    /// <summary>
    /// 300 has the low seven bits 2C, written as AC with the continuation bit, and 2 remains. -1 is
    /// taken as 32 set bits: four full groups, then the last four bits as 0F.
    /// </summary>
    [Theory]
    [InlineData(300, "AC02")]
    [InlineData(-1, "FFFFFFFF0F")]
    public void Packed_integers_take_seven_bits_to_a_byte(int value, string hex)
    {
        var bytes = new MemoryStream();
        new BinaryWriter(bytes).Write7BitEncodedInt32(value);

        Assert.Equal(hex, Convert.ToHexString(bytes.ToArray()));
        Assert.Equal(value, Reader(hex).Read7BitEncodedInt32());
    }

    [Fact]
    public void A_packed_integer_that_never_ends_is_refused() =>
        Assert.Throws<GameFrameworkException>(() => Reader("FFFFFFFFFF01").Read7BitEncodedInt32());

    [Fact]
    public void Plain_text_readers_forgive_and_a_format_without_arguments_gives_nothing()
    {
        Assert.Equal((12, 0, 1.5f), (CommonTool.Str2Int("12"), CommonTool.Str2Int("-12"), CommonTool.Str2Float("1.5")));
        Assert.Equal(("9999", "10k"), (CommonTool.GoldNumConversion(9999), CommonTool.GoldNumConversion(10999)));
        Assert.Equal(("1.5:x", null), (CommonTool.Text.Format("{0}:{1}", 1.5f, "x"), CommonTool.Text.Format("{0}", null)));
    }

    [Fact]
    public void Objects_are_found_moved_and_picked_by_the_toolbox()
    {
        using var game = TestGame.Bare();
        var root = Template.Parse("""
            position: [0, 0, 5]
            layer: 4
            BoxCollider: {size: 2}
            children: [{name: A, children: [{name: B, children: [{name: C}]}]}, {name: Hidden, active: false}]
            """).Instantiate();
        game.Frames(2);

        var deepest = MonoExtension.FindChild(root, "C")!;
        // Flag 1 keeps the world position. Flag 0 puts the object at zero even though it has no
        // parent by then.
        deepest.SetParent(null, flag: 1);
        Assert.Equal(root.Position, deepest.Position);
        deepest.SetParent(null, flag: 0);
        Assert.Equal(Vector3.Zero, deepest.Position);

        // The box is centred at 5 and is 2 deep, so its near face lies at 4.
        Assert.Equal(4f, PhysicsTool.Instance.LineCastLayer(Vector3.Zero, Vector3.Forward, 10, layer: 4)!.Value.Distance, 0.01f);
        Assert.Null(PhysicsTool.Instance.LineCastLayer(Vector3.Zero, Vector3.Forward, 10, layer: 3));

        Utility.ChangeGameObjectLayer(root, 7);
        // C was detached above, which leaves root, A, B and Hidden. The inactive Hidden keeps
        // layer 4.
        Assert.Equal([7, 7, 7, 4], root.SelfAndDescendants().Select(part => part.Layer));
    }

    static BinaryReader Reader(string hex) => new(new MemoryStream(Convert.FromHexString(hex)));
}
