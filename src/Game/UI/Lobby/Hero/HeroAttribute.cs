using System.Globalization;

namespace Tarnveil;

/// <summary>One row of a list of the hero's attributes: the value, that of the next level, and the gain.</summary>
public sealed record HeroAttribute(Text curNum, Text nextNum, Text nextAddNum)
{
    /// <summary>The rows of a list, each under its object's name with a small first letter.</summary>
    public static Dictionary<string, HeroAttribute> RowsOf(SceneObject list)
    {
        Dictionary<string, HeroAttribute> rows = [];
        foreach (var row in list.Children)
        {
            Text Find(string name) => CommonTool.FindBehaviour<Text>(row, name)!;
            rows[char.ToLowerInvariant(row.Name[0]) + row.Name[1..]] = new(Find("CurNum"), Find("NextNum"), Find("NextAddNum"));
        }
        return rows;
    }

    /// <param name="next">The values of the next level, for a list that shows them.</param>
    public static void Show(Dictionary<string, HeroAttribute> rows, HeroAttributeValue now, HeroAttributeValue? next = null)
    {
        rows[nameof(now.hp)].Show(now.hp, next?.hp);
        rows[nameof(now.attack)].Show(now.attack, next?.attack);
        rows[nameof(now.defend)].Show(now.defend, next?.defend);
        rows[nameof(now.attackSpeed)].Show(now.attackSpeed, next?.attackSpeed);
        rows[nameof(now.critRate)].Show(now.critRate, next?.critRate);
        rows[nameof(now.evasionRate)].Show(now.evasionRate, next?.evasionRate);
    }

    static string Written(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    void Show(float now, float? next)
    {
        curNum.Value = Written(now);
        if (next is not { } grown)
            return;
        nextNum.Value = Written(grown);
        nextAddNum.Value = $"<color=green>(+{Written(grown - now)})</color>";
    }
}
