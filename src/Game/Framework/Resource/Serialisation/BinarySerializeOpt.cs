using System.Xml;
using System.Xml.Serialization;

namespace Tarnveil;

/// <summary>Whole objects to and from files, as XML or as a binary object graph. Failures are logged, not thrown.</summary>
public static class BinarySerializeOpt
{
    public static bool Xmlserialize(string path, object? obj) => Attempt($"此类无法转换成xml {obj?.GetType()}", () =>
    {
        // In memory first, so that a failure leaves an earlier file whole.
        using var bytes = new MemoryStream();
        var graph = Required(obj);
        new XmlSerializer(graph.GetType()).Serialize(bytes, graph);
        File.WriteAllBytes(path, bytes.ToArray());
        return true;
    });

    public static object? XmlDeserialize(string path, Type type) => Attempt($"此xml无法转成二进制: {path}", () =>
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        return new XmlSerializer(type).Deserialize(reader);
    });

    public static bool BinarySerilize(string path, object? obj) => Attempt($"此类无法转换成二进制 {obj?.GetType()}", () =>
    {
        File.WriteAllBytes(path, ObjectGraphWriter.Write(Required(obj)));
        return true;
    });

    /// <summary>Reads an asset of the resource cache, which is released again.</summary>
    public static T? BinaryDeserilize<T>(string path) where T : class
    {
        if (ResourceManager.Instance.LoadResource<BinaryAsset>(path) is not { } asset)
        {
            Log.Error("cant load TextAsset: " + path);
            return null;
        }

        ResourceManager.Instance.ReleaseResouce(path, destoryObj: true);
        return Attempt($"load TextAsset exception: {path}", () => ObjectGraphReader.Read<T>(asset.Bytes));
    }

    // Nothing to write is a failure like any other, and leaves an earlier file as it was.
    static object Required(object? obj) => obj ?? throw new ArgumentNullException(nameof(obj), "There is no object to write.");

    static T? Attempt<T>(string complaint, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Log.Error($"{complaint},{error.Message}");
            return default;
        }
    }
}
