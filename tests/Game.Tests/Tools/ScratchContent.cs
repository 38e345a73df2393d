/*
 * Gives tests a content folder on disk that they can fill with tables and other source files, and
 * deletes it when disposed.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>A temporary content folder in which every table starts empty.</summary>
sealed class ScratchContent : IDisposable
{
    /// <summary>
    /// The folder already exists here, since property initialisers run before the constructor's
    /// body. Each table gets a single line, the name of its first column, and so has a header but
    /// no rows.
    /// </summary>
    public ScratchContent()
    {
        foreach (var table in TableManager.All)
        {
            WriteTable(table.Schema.Name, table.Schema.Columns[0].Name);
        }
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("tarnveil").FullName;
    public string Sources => Path.Combine(Root, "sources");

    /// <summary>Each problem as "file(line): error: reason", without the file's folder.</summary>
    public static IEnumerable<string> Describe(IEnumerable<Problem> problems) =>
        problems.Select(problem => (problem with { File = Path.GetFileName(problem.File) }).ToString());

    /// <summary>
    /// Creates missing folders on the way, replaces a file of the same name, and returns the full
    /// path.
    /// </summary>
    public string Write(string file, params string[] lines)
    {
        string path = Path.Combine(Sources, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
        return path;
    }

    public void WriteTable(string name, params string[] lines) => Write($"tables/{name}.csv", lines);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
