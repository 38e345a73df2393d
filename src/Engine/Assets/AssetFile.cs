using System.Text;

namespace Tarnveil.Engine;

/// <summary>The file behind a resource path.</summary>
public sealed class AssetFile
{
    readonly byte[]? _bytes;

    internal AssetFile(string path, string extension, string root, byte[]? bytes) =>
        (Path, FileName, FullName, _bytes) = (path, path + extension, System.IO.Path.Combine(root, path + extension), bytes);

    /// <summary>The resource path, without an extension.</summary>
    public string Path { get; }

    /// <summary>The last step of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The file's path below the content folder, as error messages give it.</summary>
    public string FileName { get; }

    public string FullName { get; }

    internal bool Exists => _bytes is not null || (FileName.EndsWith('/') ? Directory.Exists(FullName) : File.Exists(FullName));

    /// <summary>A file that came from somewhere other than the content folder, such as an archive.</summary>
    public static AssetFile InMemory(string path, string extension, byte[] bytes) => new(path, extension, Runtime.Host.ContentRoot, bytes);

    public byte[] ReadBytes() => _bytes ?? File.ReadAllBytes(FullName);

    /// <summary>
    /// The bytes, read from the disk as they are used rather than all at once, and left to the system to keep or let go: for
    /// large files that are used a little at a time, such as music.
    /// </summary>
    public ReadOnlyMemory<byte> Map() => _bytes ?? MappedFile.Open(FullName);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    public DataNode ReadYaml() => DataNode.Parse(ReadText(), FileName);
}
