/*
 * Feeds broken lines of text in several languages to the check for bad line breaks and compares
 * the line it reports.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class LineBreakSightTests
{
    /// <summary>
    /// A bar marks each break. The expected value is the whole line that starts badly, invisible
    /// joiners included, or null when the breaks are fine. A number parted from its unit is
    /// reported ("6|s."), but a number before a name is not ("6|Shield Crell").
    /// </summary>
    [Theory]
    [InlineData("Frozen for 6|s.", "s.")]
    [InlineData("Kẻ địch đứng yên 4|giây. Trùm miễn nhiễm.", "giây. Trùm miễn nhiễm.")]
    [InlineData("Gold 5|/ 10", "/ 10")]
    [InlineData("造成伤害|，然后离开", "，然后离开")]
    [InlineData("然后穿过森林进|入。", "入。")]
    [InlineData("ซัด\u200bเครลล์\u200bสูงสุด 12|ตัว\u200bกระเด็น", "ตัว\u200bกระเด็น")]
    [InlineData("เมื่อ\u200bเครลล์\u2060|เวท\u200bกำจัด", "เวท\u200bกำจัด")]
    [InlineData("所有盾牌克雷尔2|秒内免疫攻击", "秒内免疫攻击")]
    [InlineData("召唤1|名匕首克雷尔", "名匕首克雷尔")]
    [InlineData("第12|层", "层")]
    [InlineData("召唤克雷|尔", "尔")]
    [InlineData("召喚克|雷爾加入軍隊", "雷爾加入軍隊")]
    [InlineData("召唤克\u2060雷|\u2060尔", "\u2060尔")]
    [InlineData("ซัด\u200bเครลล์\u200bสูงสุด|12 ตัว\u200bกระเด็น", null)]
    [InlineData("Frozen for|6 s.", null)]
    [InlineData("Wake 6|Shield Crell", null)]
    [InlineData("然后穿过森林|进入。", null)]
    [InlineData("一|二三。|四五", null)]
    [InlineData("召唤|克雷尔|2秒", null)]
    [InlineData("召唤1名|匕首克雷尔", null)]
    public void A_line_that_starts_with_a_closing_mark_a_slash_a_unit_a_counting_word_a_joined_word_a_parted_name_or_a_lone_last_character_is_seen(string lines, string? bad)
    {
        Assert.Equal(bad, Sight.BadBreak([.. lines.Split('|')]));
    }
}
