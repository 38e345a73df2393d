using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>What a player looking at the screen would find there.</summary>
public static partial class Sight
{
    static readonly Area WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// The active objects that a name or path means. A path may leave out steps ("BagPanel/CloseBtn"),
    /// and a step may pick one of its matches, counting from 0 ("Content/Row[2]").
    /// </summary>
    public static List<SceneObject> FindAll(string path)
    {
        List<SceneObject>? found = null;
        foreach (var step in path.Split('/'))
        {
            var indexed = IndexedStep.Match(step);
            var name = indexed.Success ? indexed.Groups[1].Value : step;
            var matches = (found?.SelectMany(parent => parent.Children) ?? Scene.Roots)
                .SelectMany(ActiveTree)
                .Where(candidate => candidate.Name == name)
                .Distinct();
            found = [.. indexed.Success ? matches.Skip(int.Parse(indexed.Groups[2].Value, CultureInfo.InvariantCulture)).Take(1) : matches];
        }

        return found!;
    }

    /// <summary>Whether an object is active and, if it is a widget, neither faded out, hidden, masked away nor off the screen.</summary>
    public static bool IsShown(SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.ExistingRect is not { } rect || target.GetInParent<Canvas>() == null)
        {
            return target.ActiveInHierarchy;
        }

        var window = WholeScreen;
        for (var node = target; node != null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || node.Get<Graphic>() is { Concealed: true })
            {
                return false;
            }

            window = node.Get<Mask>() is { Enabled: true } ? window.Intersect(node.Rect.ScreenArea()) : window;
        }

        var area = rect.ScreenArea();
        return target.LossyScale is { X: not 0, Y: not 0 } && (window.Overlaps(area) || window.Contains(area.Center));
    }

    /// <summary>The text widgets that show something, in tree order, below one object or in the whole scene.</summary>
    public static IEnumerable<Text> Texts(SceneObject? within = null) => (within == null ? Scene.Roots : [within])
        .SelectMany(root => root.GetAllInChildren<Text>())
        .Where(text => text is { Enabled: true, Color.A: > 0, Value.Length: > 0 } && IsShown(text.Owner));

    /// <summary>One line for each of the texts that does not fit its rectangle or has characters that no typeface can draw.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Text> texts)
    {
        Layout.Flush();
        foreach (var text in texts)
        {
            if (text.Overflows)
            {
                yield return FormattableString.Invariant(
                    $"{text.Owner.Path}: \"{text.PlainText}\" does not fit {text.Rect.Width:0} x {text.Rect.Height:0}");
            }

            if (text.MissingGlyphs != "")
            {
                yield return $"{text.Owner.Path}: no typeface has \"{text.MissingGlyphs}\"";
            }

            if (BadBreak(text.LineTexts.ToList()) is { } line)
            {
                yield return $"{text.Owner.Path}: a line of \"{text.PlainText}\" starts badly, with \"{line}\"";
            }
        }
    }

    /// <summary>Why a press at the middle of a widget would not reach it; null when it would.</summary>
    public static string? WhyNotTappable(SceneObject target)
    {
        Layout.Flush();
        if (target.ExistingRect?.ScreenArea().Center is not { } centre || !target.ActiveInHierarchy)
        {
            return "it is not an active widget";
        }

        if (!WholeScreen.Contains(centre))
        {
            return "its middle is off the screen";
        }

        var hit = HitTest.At(centre);
        var (wanted, taker) = (TakerFor(target), TakerFor(hit));
        var arrives = wanted == target
            ? taker == target
            : hit?.IsWithin(target) == true || (taker == wanted && (wanted != null || hit == null));
        return arrives ? null : hit == null ? "nothing takes a press there" : $"{hit.Path} would take the press";
    }

    /// <summary>
    /// The first line that starts with a closing mark, a slash or the unit of a number on the line before, or that is only the
    /// last character of a sentence.
    /// </summary>
    public static string? BadBreak(List<string> lines)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var (before, line) = (lines[i - 1].TrimEnd(), lines[i].TrimStart());
            var isLast = i == lines.Count - 1 || line.EndsWith('\n');
            if (ClosingOrSlash.IsMatch(line) || (DigitAtEnd.IsMatch(before) && Unit.IsMatch(line)) || (isLast && LoneCharacter.IsMatch(line)))
            {
                return line.TrimEnd();
            }
        }

        return null;
    }

    [GeneratedRegex(@"^[/，。、！？：；）】》」』〉”’…～％,.!?:;)\]%]")]
    private static partial Regex ClosingOrSlash { get; }

    [GeneratedRegex(@"\d$")]
    private static partial Regex DigitAtEnd { get; }

    [GeneratedRegex(@"^(s|ms|min|h|k|tr|giây|วินาที)(?!\p{L})")]
    private static partial Regex Unit { get; }

    [GeneratedRegex(@"^\p{IsCJKUnifiedIdeographs}[，。、！？：；）】》」』〉”’…～％]+\s*$")]
    private static partial Regex LoneCharacter { get; }

    [GeneratedRegex(@"^(.*)\[(\d{1,6})\]$")]
    private static partial Regex IndexedStep { get; }

    static SceneObject? TakerFor(SceneObject? hit) => HitTest.ListenerFor<IPointerHandler>(hit);

    static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.ActiveInHierarchy ? root.Children.SelectMany(ActiveTree).Prepend(root) : [];
}
