using System.Globalization;
using System.Text;

namespace Tarnveil;

public static class TextSplit
{
    /// <summary>Puts numbers in place of the separators: "A;B;C" with 10 and 20 gives "A10B20C".</summary>
    public static string SetText(string str, char split, IReadOnlyList<float> numParam)
    {
        var pieces = str.Split(split);
        var text = new StringBuilder();
        for (var i = 0; i < numParam.Count; i++)
        {
            text.Append(pieces[i]).Append(numParam[i].ToString(CultureInfo.InvariantCulture));
        }

        return text.Append(pieces.Length > numParam.Count ? pieces[^1] : "").ToString();
    }
}
