namespace Tarnveil.Engine;

/// <summary>Builds the objects and behaviours of an expanded template, outside the scene.</summary>
sealed class TreeBuilder(DataNode root)
{
    readonly List<(Behaviour Behaviour, DataNode Values)> _unfilled = [];
    readonly List<ContentException> _faults = [];

    /// <summary>Where each object is written, for those that are in the template's own file.</summary>
    public Dictionary<SceneObject, int> Lines { get; } = [];

    /// <summary>Goes on past a mistake, and throws the first together with the rest.</summary>
    public SceneObject Build()
    {
        var tree = BuildObject(root, null);
        // Only now does everything exist that a value may refer to.
        foreach (var (behaviour, values) in _unfilled)
            ValueReader.Fill(behaviour, values, behaviour.Owner, _faults);
        return _faults is [var first, .. var rest]
            ? throw new ContentException(first.File, first.Line, first.Reason) { Further = [.. first.Further, .. rest] }
            : tree;
    }

    SceneObject BuildObject(DataNode node, SceneObject? parent)
    {
        var built = new SceneObject(node["name"]?.Text ?? "Object", parent, Read(node["active"], true))
        {
            Tag = node["tag"]?.Text,
            Layer = Read(node["layer"], parent?.Layer ?? 0),
            LocalPosition = Read(node["position"], Vector3.Zero),
            LocalRotation = Read(node["rotation"], Quaternion.Identity),
            LocalScale = Read(node["scale"], Vector3.One),
        };
        if (node.File == root.File)
            Lines[built] = node.Line;

        // The rectangle comes first: the other components' values may depend on it.
        foreach (var (key, value) in node.Entries.OrderBy(entry => entry.Key != "Rect"))
        {
            if (key is not ("name" or "active" or "tag" or "layer" or "position" or "rotation" or "scale" or "children" or "remove"))
                AddBehaviour(built, key, value);
        }
        foreach (var child in node["children"]?.Items ?? [])
        {
            if (!Read(child["remove"], false))
                BuildObject(child, built);
        }
        return built;
    }

    T Read<T>(DataNode? node, T fallback)
    {
        try
        {
            return node is null ? fallback : node.As<T>();
        }
        catch (ContentException fault)
        {
            _faults.Add(fault);
            return fallback;
        }
    }

    /// <summary>A list of values gives several components of one kind.</summary>
    void AddBehaviour(SceneObject owner, string name, DataNode values)
    {
        try
        {
            var type = BehaviourTypes.Find(name, values);
            if (type is null || values is { IsText: true, Text: TemplateSource.None })
                return;
            foreach (var each in values.IsList ? values.Items : [values])
            {
                if (!each.IsMap && !each.IsNull)
                    throw each.Error("expected names with values");
                _unfilled.Add((owner.Add((Behaviour)Activator.CreateInstance(type, nonPublic: true)!), each));
            }
        }
        catch (ContentException fault)
        {
            _faults.Add(fault);
        }
    }
}
