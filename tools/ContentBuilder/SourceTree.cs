/*
 * Takes one snapshot of a folder that the build steps then query for their inputs. Sorting by
 * ordinal path keeps the order independent of the file system and the culture.
 */
namespace Tarnveil.Tools;

/// <summary>The files below a folder, listed once, in a fixed order.</summary>
public sealed class SourceTree
{
    public SourceTree(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Files =
        [
            .. new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories)
                .Select(info => new Entry(Path.GetRelativePath(Folder, info.FullName).Replace('\\', '/'), info))
                .OrderBy(entry => entry.Path, StringComparer.Ordinal),
        ];
    }

    public string Folder { get; }
    public IReadOnlyList<Entry> Files { get; }

    /// <summary>
    /// The match is exact: extensions need their dot, and case counts.
    /// </summary>
    public IEnumerable<Entry> WithExtension(params string[] extensions) => Files.Where(file => extensions.Contains(file.Info.Extension));

    /// <param name="Path">Relative to the folder, with forward slashes.</param>
    public sealed record Entry(string Path, FileInfo Info)
    {
        /// <summary>
        /// "a/b.svg" becomes "a/b".
        /// </summary>
        public string ResourcePath => Path[..^Info.Extension.Length];

        /// <summary>
        /// Read afresh at each call, unlike the listing.
        /// </summary>
        public string ReadText() => File.ReadAllText(Info.FullName);
    }
}
