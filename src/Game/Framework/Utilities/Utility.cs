using System.Diagnostics.CodeAnalysis;

namespace Tarnveil;

/// <summary>Arithmetic on the ground plane, and small chores on objects and table cells.</summary>
public static class Utility
{
    public static Vector3 getNoHeight(Vector3 v) => v.Flat;

    public static float getNoHeightDistance(Vector3 p, Vector3 q) => (p - q).Flat.Length();

    /// <summary>The level direction from <paramref name="q"/> to <paramref name="p"/>; zero if they coincide.</summary>
    public static Vector3 getNoHeightDirection(Vector3 p, Vector3 q) => (p - q).Flat.Normalized;

    /// <summary>The child with that name or path, at any depth. A direct child wins over deeper ones.</summary>
    public static SceneObject? FindChild(SceneObject trans, string goName)
    {
        var found = trans.Find(goName);
        for (var i = 0; found is null && i < trans.ChildCount; i++)
        {
            found = FindChild(trans.GetChild(i), goName);
        }

        return found;
    }

    public static void InitTransformLocal(SceneObject trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalScale = Vector3.One;
        trans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Moves an object and its active descendants to a layer.</summary>
    public static void ChangeGameObjectLayer(SceneObject? targetOjb, int layer)
    {
        if (!targetOjb.IsAlive())
        {
            return;
        }

        targetOjb.Layer = layer;
        foreach (var child in targetOjb.Children)
        {
            if (child.ActiveSelf)
            {
                ChangeGameObjectLayer(child, layer);
            }
        }
    }

    /// <summary>False for each of the ways a table cell says "nothing".</summary>
    public static bool TableParamentIsLegal([NotNullWhen(true)] string? parament) =>
        parament is not (null or "" or "-1" or "NULL" or "N" or "None");
}
