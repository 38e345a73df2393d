/*
 * Checks how text is shaped, broken into lines, fitted to its box and drawn. The line-break tests
 * work on ShapedText and TextLines directly: they shape a string, break it at a width, and turn
 * the resulting line starts back into bars inside the string. The remaining tests mostly build a
 * label through Make and read its size, overflow, colours and links.
 */
namespace Tarnveil.Tests;

public class TextTests : InterfaceTest
{
    /// <summary>
    /// Widths are in ems, because the font size is 1. A Chinese glyph is one em wide, so 4.1 has
    /// room for four; yet 队 moves down with the comma, which may not begin a line, and the first
    /// line keeps three.
    /// </summary>
    [Theory]
    [InlineData("Gather the Crell now", 6, "Gather the |Crell now")]
    [InlineData("Một đội quân\nnhỏ", 9, "Một đội quân\n|nhỏ")]
    [InlineData("集结军队，穿过森林。", 4.1f, "集结军|队，穿过|森林。")]
    [InlineData("เดินทางไปในป่าใหญ่", 4, "เดินทาง|ไปในป่า|ใหญ่")]
    [InlineData("ยังไม่ถึง\u200bสำหรับ\u200bร่างนี้", 4.5f, "ยังไม่ถึง\u200b|สำหรับ\u200b|ร่างนี้")]
    [InlineData("然后穿过森林进入。", 7.5f, "然后穿过森林|进入。")]
    public void Lines_end_where_the_language_allows(string value, float ems, string expected)
    {
        var (shaped, lines) = (ShapedText.Of(value, richText: true), new TextLines());
        lines.Break(shaped, fontSize: 1, maxWidth: ems);

        // The first line is skipped, since its start is no break; text that fits on one line gives
        // no bars.
        var starts = Enumerable.Range(1, lines.Count - 1).Select(line => shaped.Glyphs[lines[line].Start].Index);
        // Bars go in from the last to the first, because each insertion shifts the indices behind
        // it.
        Assert.Equal(expected, starts.Reverse().Aggregate(value, (text, start) => text.Insert(start, "|")));
        Assert.Equal("", shaped.Missing);
    }

    [Theory]
    [InlineData("Frozen for 6 s.", "Frozen for 6 ", "Frozen for |6 s.")]
    [InlineData("Bị đóng băng trong 5 giây.", "Bị đóng băng trong 5 ", "Bị đóng băng trong |5 giây.")]
    [InlineData("Gold 5 / 10 today", "Gold 5 ", "Gold |5 / 10 |today")]
    [InlineData("Gold 5 / 10 today", "Gold 5 / 10 ", "Gold 5 / 10 |today")]
    [InlineData("ซัด\u200bเครลล์\u200bสูงสุด 12 ตัว\u200bกระเด็น", "ซัด\u200bเครลล์\u200bสูงสุด 12 ", "ซัด\u200bเครลล์\u200bสูงสุด |12 ตัว\u200bกระเด็น")]
    [InlineData("เมื่อ\u200bเครลล์\u2060เวท\u200bกำจัด", "เมื่อ\u200bเครลล์\u2060", "เมื่อ\u200b|เครลล์\u2060เวท\u200b|กำจัด")]
    [InlineData("每次对最多10名敌人", "每次对最多10", "每次对最多|10名敌人")]
    [InlineData("所有盾牌兵2秒內免疫", "所有盾牌兵2", "所有盾牌兵|2秒內免疫")]
    [InlineData("第12层", "第12", "第|12层")]
    public void Words_that_belong_together_stay_on_one_line(string value, string fitting, string expected)
    {
        var shaped = ShapedText.Of(value, richText: true);
        // The hair of slack keeps rounding in the summed advances from pushing out text that
        // should just fit.
        var ems = 0.01f;
        // The width is that of the fitting prefix, so "Frozen for 6 " leaves room for the number
        // but not its unit, and the break has to fall before the 6.
        foreach (var glyph in ShapedText.Of(fitting, richText: true).Glyphs)
        {
            ems += glyph.Advance;
        }

        var lines = new TextLines();
        lines.Break(shaped, fontSize: 1, maxWidth: ems);
        var starts = Enumerable.Range(1, lines.Count - 1).Select(line => shaped.Glyphs[lines[line].Start].Index);
        Assert.Equal(expected, starts.Reverse().Aggregate(value, (text, start) => text.Insert(start, "|")));
    }

    [Fact]
    public void A_text_shrinks_rather_than_cut_a_word_and_reports_what_it_cannot_show()
    {
        var text = Make("Continue", width: 300);
        Assert.Equal((40, false), (text.FittedSize, text.Overflows));

        text.Rect.Width = 120;
        Assert.InRange(text.FittedSize, text.MinSize, 30);
        Assert.Equal((1, false), (text.LineCount, text.Overflows));

        // The long word has no place to break and is too wide even at the smallest size; the last
        // character is from a private use plane.
        text.Value = "Continuecontinue \U000FFFF0";
        Assert.True(text.Overflows);
        Assert.Equal("\U000FFFF0", text.MissingGlyphs);
    }

    [Fact]
    public void Tags_colour_their_characters_and_links_are_found_under_their_labels()
    {
        var text = Make("1<2 <color=#ff0000>a<color=#0f0>b</color>c</color> <a href=https://example.org/p>link</a>", width: 600);
        text.Align = Alignment.Right;
        text.Outline = 0;
        var list = new DrawList();
        list.Capture();

        Assert.Equal("1<2 abc link", text.PlainText);
        Color[] expected = [Color.White, Color.White, Color.White, Color.Red, Color.Green, Color.Red];
        // Six vertices make a quad, and the six quads are 1, <, 2, a, b and c, so spaces must
        // yield none.
        Assert.Equal(expected.Select(PackedColor.From), list.Vertices.ToArray().Chunk(6).Take(6).Select(quad => quad[0].Color));
        // Aligned right in a width of 600, the text ends 300 from the middle, so 290 falls on the
        // link and 180 on what precedes it.
        Assert.Equal("https://example.org/p", text.LinkAt(Middle + new Vector2(290, 0))?.Address);
        Assert.Null(text.LinkAt(Middle + new Vector2(180, 0)));
    }

    [Fact]
    public void Chinese_is_drawn_in_the_face_of_the_language_being_read()
    {
        Assert.Matches("SC$|YaHei", Fonts.FaceFor('骨').Outlines.Typeface.FamilyName);
        // The switch has to come before the shaping, which is where a glyph gets its face.
        Fonts.TraditionalChinese = true;
        Assert.Matches("TC$|JhengHei", ShapedText.Of("骨", richText: true).Glyphs[0].Face.Outlines.Typeface.FamilyName);
    }

    Text Make(string value, float width)
    {
        // The value lands inside single quotes in YAML, so it must not contain an apostrophe.
        Show($"- {{name: Label, Rect: {{size: [{width}, 200]}}, Text: {{size: 40, text: '{value}'}}}}");
        return Named<Text>("Label");
    }
}
