using System.IO.Compression;

namespace Tarnveil;

/// <summary>A zip archive of built content files, each named after its asset.</summary>
public sealed class AssetBundle
{
    readonly ZipArchive archive;

    AssetBundle(ZipArchive archive) => this.archive = archive;

    public bool IsLoaded { get; private set; } = true;

    /// <summary>Null if the file is missing or is not a bundle.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            return new AssetBundle(new ZipArchive(new MemoryStream(File.ReadAllBytes(path))));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public T? LoadAsset<T>(string name) where T : class, IAsset<T>
    {
        if (!IsLoaded || archive.GetEntry(name + T.Extension) is not { } entry)
        {
            return null;
        }

        using var packed = entry.Open();
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return T.Load(AssetFile.InMemory(name, T.Extension, bytes.ToArray()));
    }

    public void Unload()
    {
        IsLoaded = false;
        archive.Dispose();
    }
}
