using System.Text;

namespace Tarnveil.DGameFramework;

/// <summary>Chores on scene objects, and a line reader.</summary>
public static class MonoExtension
{
    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Behaviour, new() => obj.GetOrAdd<T>();

    /// <summary>Among the object and its active descendants, the first component whose object has that name.</summary>
    public static T? GetComponentInChildrenName<T>(this SceneObject obj, string name) where T : Behaviour =>
        obj.GetAllInChildren<T>().Find(component => component.Owner.Name == name);

    public static SceneObject? FindPeers(this SceneObject obj, string name) => obj.Parent?.Find(name);

    /// <summary>The object itself, else a child, else the same search from each grandchild.</summary>
    public static SceneObject? FindChild(this SceneObject obj, string name) => obj.Name == name
        ? obj
        : obj.Children.FirstOrDefault(child => child.Name == name)
          ?? obj.Children.SelectMany(child => child.Children)
              .Select(below => below.FindChild(name)).FirstOrDefault(found => found is not null);

    public static void ClearChildren(this SceneObject parent) => parent.Children.ToList().ForEach(child => child.Destroy());

    public static void ClearChildrenImmediate(this SceneObject parent) => parent.Children.ToList().ForEach(child => child.DestroyNow());

    /// <summary>With a flag of 0 the object lands at its parent's origin; otherwise it stays where it is in the world.</summary>
    public static void SetParent(this SceneObject obj, SceneObject? parent, int flag)
    {
        obj.SetParent(parent);
        if (flag == 0)
        {
            obj.ResetTransform();
        }
    }

    public static void SetParent(this SceneObject obj, SceneObject? parent, Vector3 localPosition) =>
        obj.SetParent(parent, localPosition, Quaternion.Identity, Vector3.One);

    public static void SetParent(
        this SceneObject obj, SceneObject? parent, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
    {
        obj.SetParent(parent);
        (obj.LocalPosition, obj.LocalRotation, obj.LocalScale) = (localPosition, localRotation, localScale);
    }

    public static void SetLayer(this SceneObject obj, int layer, bool descendantsToo) =>
        Reach(obj, descendantsToo).ForEach(each => each.Layer = layer);

    public static void SetTag(this SceneObject obj, string tag, bool descendantsToo) =>
        Reach(obj, descendantsToo).ForEach(each => each.Tag = tag);

    public static void ResetTransform(this SceneObject obj) => Tarnveil.Utility.InitTransformLocal(obj);

    /// <summary>A copy of a template at the parent's origin and on its layer.</summary>
    public static SceneObject? AddChild(this SceneObject? parent, Template? template)
    {
        var copy = template?.Instantiate(parent);
        if (copy is not null && parent is not null)
        {
            copy.ResetTransform();
            copy.Layer = parent.Layer;
        }

        return copy;
    }

    /// <summary>False for a destroyed object and for a template's prototype.</summary>
    public static bool InScene(this SceneObject obj) => Scene.Roots.Contains(obj.Root);

    /// <summary>The next line that is not empty, moving <paramref name="position"/> past its line break; null at the end.</summary>
    public static string? ReadLine(this string text, ref int position)
    {
        while (position >= 0 && position < text.Length)
        {
            var start = position;
            var end = text.IndexOfAny(['\r', '\n'], start) is >= 0 and var lineBreak ? lineBreak : text.Length;
            position = Math.Min(text.Length, end + (text.AsSpan(end).StartsWith("\r\n") ? 2 : 1));
            if (end > start)
            {
                return text[start..end];
            }
        }

        return null;
    }

    /// <inheritdoc cref="BinaryExtension"/>
    public static int Read7BitEncodedInt32(BinaryReader reader) => reader.Read7BitEncodedInt32();

    public static void Clear(StringBuilder builder) => builder.Clear();

    static List<SceneObject> Reach(SceneObject obj, bool descendantsToo) => descendantsToo ? [.. obj.SelfAndDescendants()] : [obj];
}
