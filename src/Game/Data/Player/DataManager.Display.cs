/*
 * Turns amounts and icon kinds into the text and sprites that are shown, and reads a member's name
 * out of an expression; none of it touches the player's state.
 */
using System.Globalization;
using System.Linq.Expressions;

namespace Tarnveil;

// Helpers for showing the player's state.
public sealed partial class DataManager
{
    /// <summary>
    /// Both limits belong to the smaller unit: 1000 stays "1000" and 1000000 reads "1000.00K".
    /// </summary>
    const int Thousand = 1_000;
    const int Million = 1_000_000;

    /// <summary>Shortens a large amount without rounding it up: 1999 is "1.99K".</summary>
    public string UnitConversion(int num) => num switch
    {
        <= Thousand => num.ToString(CultureInfo.InvariantCulture),
        <= Million => Shorten(num, Thousand, 'K'),
        _ => Shorten(num, Million, 'M'),
    };

    public Sprite? GetMinimapIcon(MinimapIconType iconType) => Resources.Load<Sprite>("GameRes/Texture/MinimapIcon/" + iconType switch
    {
        MinimapIconType.Player => "map_player",
        MinimapIconType.Enemy => "map_guaiwu",
        MinimapIconType.Boss => "map_boss",
        MinimapIconType.Box => "map_baoxiang",
        MinimapIconType.Arms => "map_quvanzhaomu",
        MinimapIconType.Recover => "map_zhiliaojing",
        MinimapIconType.Buff => "map_buff",
        MinimapIconType.Exit => "map_rukou",
        _ => "",
    });

    /// <summary>The name of the field or property that the expression reads.</summary>
    public string GetMemberName<T>(Expression<Func<T>> memberExpression) => ((MemberExpression)memberExpression.Body).Member.Name;

    /// <summary>
    /// Integer division cuts the rest down to hundredths of the unit, and the 00 format keeps a
    /// leading zero: 1050 leaves 50, then 50 / 10 = 5, giving "1.05K".
    /// </summary>
    static string Shorten(int amount, int unit, char suffix) =>
        string.Create(CultureInfo.InvariantCulture, $"{amount / unit}.{amount % unit / (unit / 100):00}{suffix}");
}
