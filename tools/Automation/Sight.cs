using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>What a player looking at the screen would find there.</summary>
public static partial class Sight
{
    /// <summary>How far, in canvas units, one widget must reach into another's text or button to cover it.</summary>
    const float CoveredEdge = 6;

    /// <summary>Fainter than this, a picture or text lets what lies beneath be read.</summary>
    const float SolidAlpha = 0.25f;

    const char WordJoiner = '\u2060';

    /// <summary>
    /// The Crell's name as the simplified and the traditional Chinese texts write it: its characters stand for sounds, not
    /// meanings, so a line that ends inside it leaves two halves that read as nothing.
    /// </summary>
    public static readonly string[] ChineseNames = ["克雷尔", "克雷爾"];

    static readonly Area WholeScreen = new(0, 0, Screen.Width, Screen.Height);
    static readonly Area Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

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

    /// <summary>
    /// One line for each text or button of one piece of the screen (a window or the tip line) that another piece draws over, and for
    /// each button of an older piece drawn over the ground with which a newer one dims the screen, where it looks usable and is.
    /// A piece may cover what lies under its own ground. <paramref name="pieces"/> come oldest first.
    /// </summary>
    public static IEnumerable<string> Coverings(List<SceneObject> pieces)
    {
        var drawn = Drawing(pieces);
        foreach (var below in drawn.Where(item => item.IsReadable))
        {
            var grounds = drawn.Where(item => item.IsGround && item.Piece != below.Piece);
            if (below.IsButton && drawn.LastOrDefault(item => item.IsGround && item.Order < below.Order) is { } ground
                && ground.Age > below.Age)
            {
                yield return $"{below.Describe()} is drawn over the screen that {ground.Piece.Name} dims";
                continue;
            }

            var hiddenAt = grounds.FirstOrDefault(ground => ground.Order > below.Order)?.Order ?? int.MaxValue;
            if (drawn.FirstOrDefault(above => above.Order > below.Order && above.Order < hiddenAt && above.Piece != below.Piece
                && above.Graphic != null && !above.IsGround && above.Area.Intersect(below.Area) is { Width: >= CoveredEdge, Height: >= CoveredEdge }) is { } cover)
            {
                yield return $"{cover.Describe()} covers {below.Describe()}";
            }
        }
    }

    /// <summary>One line for each button that lies across the frame of the panel beneath it, in the same piece.</summary>
    public static IEnumerable<string> OnFrames(List<SceneObject> pieces)
    {
        var drawn = Drawing(pieces);
        foreach (var button in drawn.Where(item => item.IsButton))
        {
            // Only the nearest panel beneath counts: a button may lie on a panel that hides another.
            var frame = drawn.LastOrDefault(panel => panel.Order < button.Order && panel.Piece == button.Piece && panel.IsFramed
                && panel.Area.Intersect(button.Area) is { Width: >= CoveredEdge, Height: >= CoveredEdge });
            if (frame != null && !button.Owner.IsWithin(frame.Owner)
                && frame.Area.Intersect(button.Area) is var shared && shared != button.Area && shared != frame.Area)
            {
                yield return $"{button.Describe()} lies across the frame of {frame.Describe()}";
            }
        }
    }

    /// <summary>One line for each shown text of the pieces that runs past an edge of the screen.</summary>
    public static IEnumerable<string> OffScreen(List<SceneObject> pieces) => Drawing(pieces)
        .Where(item => item.Graphic is Text && item.RunsOff)
        .Select(item => $"{item.Describe()} runs off the screen");

    /// <summary>The pictures and texts that the pieces show, back to front, with the area of the screen that each takes.</summary>
    static List<Drawn> Drawing(List<SceneObject> pieces)
    {
        Layout.Flush();
        List<Drawn> drawn = [];
        foreach (var canvas in ScreenLayer.InOrder().OfType<Canvas>().ToList())
        {
            var piece = canvas.Owner;
            while (piece != null && !pieces.Contains(piece))
            {
                piece = piece.Parent;
            }

            Walk(canvas.Owner, piece, Everywhere, 1);
        }

        return drawn;

        void Walk(SceneObject node, SceneObject? piece, Area window, float alpha)
        {
            piece = pieces.Contains(node) ? node : piece;
            List<Graphic> graphics = [];
            foreach (var behaviour in node.Behaviours)
            {
                switch (behaviour)
                {
                    case Graphic { Concealed: true }:
                        return;
                    case CanvasGroup { Enabled: true } group:
                        alpha *= group.Alpha;
                        break;
                    case Graphic { Enabled: true } graphic:
                        graphics.Add(graphic);
                        break;
                }
            }

            if (alpha <= 0 || node.LossyScale is { X: 0 } or { Y: 0 })
            {
                return;
            }

            // A button counts where a press reaches it, whether its own object draws it, a child does, or nothing does.
            if (piece != null && node.Get<Button>() is { Enabled: true } && alpha >= SolidAlpha
                && WholeScreen.Intersect(window.Intersect(TappableArea(node))) is { IsEmpty: false } tappable
                && (tappable.Width < Screen.Width || tappable.Height < Screen.Height))
            {
                drawn.Add(new Drawn(drawn.Count, piece, pieces.IndexOf(piece), node, null, tappable, false, false));
            }

            foreach (var graphic in graphics.Where(graphic => piece != null && graphic.Color.A * alpha >= SolidAlpha))
            {
                var whole = graphic is Text text ? text.InkArea : node.Rect.ScreenArea();
                var (unmasked, area) = (window.Intersect(whole), WholeScreen.Intersect(window.Intersect(whole)));
                if (!area.IsEmpty)
                {
                    var isGround = graphic is not Text && whole.Width >= Screen.Width && whole.Height >= Screen.Height;
                    drawn.Add(new Drawn(drawn.Count, piece!, pieces.IndexOf(piece!), node, graphic, area, isGround, unmasked != area));
                }
            }

            window = node.Get<Mask>() is { Enabled: true } ? window.Intersect(node.Rect.ScreenArea()) : window;
            foreach (var child in node.Children.Where(child => child.ActiveSelf && child.Get<Canvas>() == null))
            {
                Walk(child, piece, window, alpha);
            }
        }
    }

    /// <summary>
    /// The smallest rectangle that holds every place where a press reaches the button: its own rectangle and each picture below it
    /// that stops the pointer, short of a control of its own. The pieces of one button lie inside it, so none of them covers it.
    /// </summary>
    static Area TappableArea(SceneObject button)
    {
        var area = button.Rect.ScreenArea();
        foreach (var child in button.Children.Where(child => child.ActiveSelf && child.Get<Canvas>() == null))
        {
            Reach(child, Everywhere);
        }

        return area;

        void Reach(SceneObject node, Area window)
        {
            if (!PassesPresses(node) || node.LossyScale is { X: 0 } or { Y: 0 })
            {
                return;
            }

            var own = window.Intersect(node.Rect.ScreenArea());
            if (node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } && !own.IsEmpty)
            {
                area = Area.Between(Vector2.Min(area.Min, own.Min), Vector2.Max(area.Max, own.Max));
            }

            window = node.Get<Mask>() is { Enabled: true } ? own : window;
            foreach (var child in node.Children.Where(child => child.ActiveSelf && child.Get<Canvas>() == null))
            {
                Reach(child, window);
            }
        }
    }

    /// <summary>Whether a press on the object or below it goes on to its parent: it is neither hidden, closed to presses, nor a control of its own.</summary>
    static bool PassesPresses(SceneObject node)
    {
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Graphic { Concealed: true } or CanvasGroup { Enabled: true, BlocksRaycasts: false }
                || (behaviour is IPointerHandler && behaviour.Enabled))
            {
                return false;
            }
        }

        return true;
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
    /// The first line that starts with a closing mark, a slash, or the unit of a number on the line before or the Thai or Chinese
    /// word that counts it, that is only the last character of a sentence, or that parts words joined to stay together or a
    /// Chinese name.
    /// </summary>
    public static string? BadBreak(List<string> lines)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var (before, line) = (lines[i - 1].TrimEnd(), lines[i].TrimStart());
            var isLast = i == lines.Count - 1 || line.EndsWith('\n');
            var counted = DigitAtEnd.IsMatch(before) && (Unit.IsMatch(line) || ThaiAtStart.IsMatch(line) || HanAtStart.IsMatch(line));
            var parted = before.EndsWith(WordJoiner) || line.StartsWith(WordJoiner) || PartsName(before, line);
            if (ClosingOrSlash.IsMatch(line) || counted || parted || (isLast && LoneCharacter.IsMatch(line)))
            {
                return line.TrimEnd();
            }
        }

        return null;
    }

    static bool PartsName(string before, string line)
    {
        var (end, start) = (before.Replace(WordJoiner.ToString(), ""), line.Replace(WordJoiner.ToString(), ""));
        return ChineseNames.Any(name => Enumerable.Range(1, name.Length - 1)
            .Any(cut => end.EndsWith(name[..cut], StringComparison.Ordinal) && start.StartsWith(name[cut..], StringComparison.Ordinal)));
    }

    [GeneratedRegex(@"^[/，。、！？：；）】》」』〉”’…～％,.!?:;)\]%]")]
    private static partial Regex ClosingOrSlash { get; }

    [GeneratedRegex(@"\d\u200B*$")]
    private static partial Regex DigitAtEnd { get; }

    [GeneratedRegex(@"^\p{IsThai}")]
    private static partial Regex ThaiAtStart { get; }

    [GeneratedRegex(@"^\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex HanAtStart { get; }

    [GeneratedRegex(@"^(s|ms|min|h|k|tr|giây|วินาที)(?!\p{L})")]
    private static partial Regex Unit { get; }

    [GeneratedRegex(@"^\p{IsCJKUnifiedIdeographs}[，。、！？：；）】》」』〉”’…～％]+\s*$")]
    private static partial Regex LoneCharacter { get; }

    [GeneratedRegex(@"^(.*)\[(\d{1,6})\]$")]
    private static partial Regex IndexedStep { get; }

    static SceneObject? TakerFor(SceneObject? hit) => HitTest.ListenerFor<IPointerHandler>(hit);

    static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.ActiveInHierarchy ? root.Children.SelectMany(ActiveTree).Prepend(root) : [];

    /// <param name="Age">The piece's place among the pieces, oldest first.</param>
    /// <param name="Graphic">What is drawn; none for the place where a button takes a press.</param>
    /// <param name="IsGround">A picture as large as the screen, to dim or hide what lies behind, even while it slides in.</param>
    /// <param name="RunsOff">Some of what no mask hides lies beyond the screen.</param>
    sealed record Drawn(int Order, SceneObject Piece, int Age, SceneObject Owner, Graphic? Graphic, Area Area, bool IsGround, bool RunsOff)
    {
        /// <summary>A nine-sliced picture, whose edges are drawn as a frame.</summary>
        public bool IsFramed => Graphic is Image { Sprite.Border: var border } && border != default;

        /// <summary>A text, or the place where a button takes a press.</summary>
        public bool IsReadable => Graphic is Text || IsButton;

        public bool IsButton => Graphic == null;

        /// <summary>Names the widget by its path from its piece.</summary>
        public string Describe()
        {
            var path = Owner.Path[(Piece.Parent?.Path.Length + 1 ?? 0)..];
            return Graphic is Text text ? $"\"{text.PlainText}\" ({path})"
                : Owner.Get<Button>() != null ? $"the button {path}"
                : path;
        }
    }
}
