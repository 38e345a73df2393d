/*
 * Turns the paths and options of a command line into one contact sheet image. Main checks the
 * options, then either runs again under a virtual display or calls Render, which builds the
 * content, has Studio plan the shots, captures them one by one in a hidden window and saves the
 * sheet. Build problems, logged exceptions and ContentExceptions gather in one set of faults,
 * which is printed at the end and makes the exit code 1. A FormatException ends the run with the
 * usage and 2.
 */
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>Renders content to a contact sheet. It needs none of the game's code, whose components it leaves out.</summary>
static class Program
{
    /// <summary>
    /// The order counts: Expand tries these in turn for a name without an extension, so "hero"
    /// finds hero.yaml before hero.model.
    /// </summary>
    static readonly string[] Extensions = [".yaml", ".model", ".svg"];

    static int Main(string[] args)
    {
        try
        {
            var options = new ViewOptions(args);
            if (options.Paths.Count == 0)
            {
                throw new FormatException("Name something to view.");
            }

            return VirtualDisplay.IsNeeded ? VirtualDisplay.RunAgain(args) : Render(options);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{ViewOptions.Usage}");
            return 2;
        }
    }

    static int Render(ViewOptions options)
    {
        string built = Path.Combine(Repository.Root, "artifacts", "viewer-content");
        // Planning and staging load a subject separately, so the same fault can come up twice; the
        // set keeps it once.
        var faults = new ContentBuild(Repository.ContentSources, built).Run().Select(problem => problem.ToString()).ToHashSet();
        var host = new Host { ContentRoot = built, SkipsUnknownComponents = true, Log = NoteFault }.Provide(options);
        var studio = new Studio(host, options);
        string[] paths = [.. options.Paths.SelectMany(Expand)];
        Shot[] shots =
            [.. paths.SelectMany(path => IsPicture(path) ? [new Shot(path, null, 0, 0, null)] : Guard(() => studio.Plan(path), []))];
        // Eight shots give 1800 / 4 = 450 pixels; one gives 900, which is cut to 720, and none
        // divides by zero to infinity, which also ends at 720.
        int width = (int)(options.Number("--size") ?? Math.Clamp(1800 / MathF.Ceiling(MathF.Sqrt(shots.Length * 2)), 225, 720));
        using var window = GameWindow.Open(new WindowOptions { Hidden = true, Height = 960, Smooth = false });
        var sheet = new ContactSheet();
        foreach (Shot shot in shots)
        {
            Guard(() => AddCell(sheet, shot, studio, window, width), false);
            if (options.Number("--bench") is { } frames)
            {
                // Times the scene that AddCell left staged, so it has to run before the next shot
                // restarts the runtime.
                Bench(window, (int)frames);
            }
        }

        if (!sheet.IsEmpty)
        {
            string output = options.Text("-o") ?? Path.Combine(Repository.Root, "artifacts", "view.png");
            sheet.Save(output, width);
            Console.WriteLine(output);
        }

        faults.ToList().ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;

        void NoteFault(LogEntry entry)
        {
            if (entry.Exception is not null)
            {
                faults.Add(entry.Message);
            }
        }

        // One faulty file should not cost the artist the rest of the sheet.
        T Guard<T>(Func<T> work, T otherwise)
        {
            // Other exceptions pass through: a FormatException from a malformed option number
            // reaches Main and ends the run.
            try
            {
                return work();
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
                return otherwise;
            }
        }
    }

    static bool AddCell(ContactSheet sheet, Shot shot, Studio studio, GameWindow window, int width)
    {
        string name = Path.GetFileNameWithoutExtension(shot.Path);
        if (IsPicture(shot.Path))
        {
            Runtime.Start(studio.Host);
            Texture? picture = Resources.Peek<Texture>(Path.ChangeExtension(shot.Path, null));
            sheet.Add(name, picture ?? new Texture(1, 1), square: false);
            return true;
        }

        bool closeUp = studio.StageCloseUp(shot);
        // Keeps the screen's proportions: at 540 by 960, a width of 450 gives a height of 800.
        Texture cell = window.Capture(width * Screen.Height / Screen.Width);
        // Counted as a battle in a small window would draw it.
        int triangles = closeUp
            ? Scene.FindAllOfType<ModelRenderer>().Sum(body => body.Owner.Name == "Ground" ? 0 : Triangles(body))
            : TrianglesDrawn(window);
        sheet.Add(FormattableString.Invariant($"{shot.Clip ?? name} {shot.Time:0.##}s, {triangles} tris"), cell, closeUp);
        return true;

        static int Triangles(ModelRenderer body) =>
            body.Model?.GetMeshes(36 * body.Owner.LossyScale.Y).Sum(mesh => mesh.Indices.Length / 3) ?? 0;
    }

    static void Bench(GameWindow window, int frames)
    {
        (double Full, double Bare)[] times = [.. Enumerable.Range(0, frames).Select(_ => window.TimeFrame())];
        // The median, so that a few slow frames do not shift the figure. Full and bare are sorted
        // apart and may come from different frames.
        double full = times.Select(time => time.Full).Order().ElementAt(frames / 2);
        double bare = times.Select(time => time.Bare).Order().ElementAt(frames / 2);
        Console.WriteLine(FormattableString.Invariant($"{TrianglesDrawn(window)} triangles: {full:0.0} ms a frame, {bare:0.0} ms bare"));
    }

    static int TrianglesDrawn(GameWindow window) =>
        window.Drawn.WorldCommands.ToArray().Sum(command => command.Count * (command.Mesh?.Indices.Length ?? 0) / 3);

    static bool IsPicture(string path) => path.EndsWith(".svg", StringComparison.Ordinal);

    /// <summary>The source files that an argument names, as paths below the content folder.</summary>
    static IEnumerable<string> Expand(string argument)
    {
        string path = Path.Exists(argument) ? Path.GetFullPath(argument) : Path.Combine(Repository.ContentSources, argument);
        // A folder is read with its subfolders in ordinal order, which keeps the cells in a stable
        // order. Otherwise the exact name is tried before the added extensions, and the first file
        // that exists wins.
        IEnumerable<string> files = Directory.Exists(path)
            ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : Extensions.Select(extension => path + extension).Prepend(path).Where(File.Exists).Take(1);
        string[] found = [.. files.Where(file => Extensions.Contains(Path.GetExtension(file)))];
        return found.Length > 0
            ? found.Select(file => Path.GetRelativePath(Repository.ContentSources, file).Replace('\\', '/'))
            : throw new FormatException($"There is nothing to view at '{argument}'.");
    }
}
