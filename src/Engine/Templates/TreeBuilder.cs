namespace Tarnveil.Engine;

/// <summary>Builds the objects and behaviours of an expanded template, outside the scene.</summary>
sealed class TreeBuilder
{
    readonly List<(Behaviour Behaviour, DataNode Values)> _unfilled = [];

    public static SceneObject Build(DataNode root)
    {
        var builder = new TreeBuilder();
        var tree = builder.BuildObject(root, null);
        // Only now does everything exist that a value may refer to.
        foreach (var (behaviour, values) in builder._unfilled)
            ValueReader.Fill(behaviour, values, behaviour.Owner);
        return tree;
    }

    SceneObject BuildObject(DataNode node, SceneObject? parent)
    {
        var built = new SceneObject(node["name"]?.Text ?? "Object", parent, node["active"]?.As<bool>() ?? true)
        {
            Tag = node["tag"]?.Text,
            Layer = node["layer"]?.As<int>() ?? parent?.Layer ?? 0,
            LocalPosition = node["position"]?.As<Vector3>() ?? Vector3.Zero,
            LocalRotation = node["rotation"]?.As<Quaternion>() ?? Quaternion.Identity,
            LocalScale = node["scale"]?.As<Vector3>() ?? Vector3.One,
        };

        // The rectangle comes first: the other components' values may depend on it.
        foreach (var (key, value) in node.Entries.OrderBy(entry => entry.Key != "Rect"))
        {
            if (key is not ("name" or "active" or "tag" or "layer" or "position" or "rotation" or "scale" or "children" or "remove"))
                AddBehaviour(built, key, value);
        }
        foreach (var child in node["children"]?.Items ?? [])
        {
            if (child["remove"]?.As<bool>() != true)
                BuildObject(child, built);
        }
        return built;
    }

    /// <summary>A list of values gives several components of one kind.</summary>
    void AddBehaviour(SceneObject owner, string name, DataNode values)
    {
        var type = BehaviourTypes.Find(name, values);
        if (type is null || values is { IsText: true, Text: TemplateSource.None })
            return;
        foreach (var each in values.IsList ? values.Items : [values])
            _unfilled.Add((owner.Add((Behaviour)Activator.CreateInstance(type, nonPublic: true)!), each));
    }
}
