/*
 * Walks a model's node tree and gathers parts, joints, clips and a shadow in fields that the whole
 * walk shares. Read starts ReadPart at the root; ReadPart works out colours, finish, joint and
 * placement, then calls ReadContents for each side and copy. ReadContents takes in an included
 * file, then the shape, then the child parts, which go back through ReadPart. What a part inherits
 * travels down in a Scope.
 */
namespace Tarnveil.Engine;

/// <summary>Flattens a .model file's tree of groups, includes, repeats and mirrors into parts and joints.</summary>
sealed class ModelReader
{
    /// <summary>
    /// Depth starts at 0 and grows by one with each use, so a file that includes itself ends in an
    /// error, not in endless recursion.
    /// </summary>
    const int DeepestInclude = 12;

    /// <summary>
    /// A new field must be listed here or in one of the joined lists, or ReadPart refuses it.
    /// </summary>
    static readonly HashSet<string> Keys =
    [
        "parts", "use", "colors", "at", "rot", "scale", "joint", "pivot", "mirror", "repeat", "seed", "clips", "shadow",
        .. Finish.Keys, .. ShapeReader.Kinds, .. ShapeReader.Keys,
    ];

    readonly List<ModelPart> _parts = [];
    readonly List<Joint> _joints = [new("root", -1, Vector3.Zero)];
    ClipSet _clips = ClipSet.Empty;
    float? _shadow;

    public static Model Read(string path, DataNode root)
    {
        var reader = new ModelReader();
        reader.ReadPart(root, new Scope(Matrix4x4.Identity, 0, new Finish(), new Dictionary<string, Paint>()), overrides: []);
        return new Model(path, reader._parts, [.. reader._joints], reader._clips, reader._shadow);
    }

    /// <summary>Reads a part with all its copies, and gives the colour slots that it ended up with.</summary>
    /// <param name="overrides">For the root of an included file: the slots that its user has set.</param>
    IReadOnlyDictionary<string, Paint> ReadPart(DataNode node, Scope outer, Dictionary<string, Paint> overrides)
    {
        if (node.Entries.FirstOrDefault(entry => !Keys.Contains(entry.Key)) is { Key: not null } unknown)
        {
            throw unknown.Value.Error($"a part has no field '{unknown.Key}'");
        }

        var slots = new Dictionary<string, Paint>(outer.Slots);
        // Unlike slots, this leaves out colours inherited from outer groups; an included file
        // receives just these.
        var given = new Dictionary<string, Paint>(overrides);
        foreach (var (name, value) in node["colors"]?.Entries ?? new Dictionary<string, DataNode>())
        {
            // A colour set by the including file wins, and the file's own value is then not read.
            slots[name] = given[name] = overrides.GetValueOrDefault(name) ?? Paint.Read(value, slots);
        }

        Matrix4x4 local = Matrix4x4.CreateScale(node["scale"]?.As<Vector3>() ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(node["rot"]?.As<Quaternion>() ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(node["at"]?.As<Vector3>() ?? Vector3.Zero);
        Repetition repeat = Repetition.Read(node["repeat"]);
        Finish finish = outer.Finish.With(node, slots);
        foreach (bool flipped in node["mirror"]?.As<bool>() == true ? [false, true] : (ReadOnlySpan<bool>)[false])
        {
            Scope side = flipped ? outer with { Place = Matrix4x4.CreateScale(-1, 1, 1) * outer.Place, Mirrored = !outer.Mirrored } : outer;
            // Read once for a side, before its copies, so they share one joint; a named joint is
            // added even when the count is 0.
            int joint = ReadJoint(node, side, local.Translation);
            for (int copy = 0; copy < repeat.Count; copy++)
            {
                // Both sides get the same seed, so a mirrored half varies just as its twin does.
                // An outer seed of 2, a seed of 5 and copy 2 give 62 + 5 + 14 = 81.
                int seed = outer.Seed * 31 + (node["seed"]?.As<int>() ?? 0) + copy * 7;
                Matrix4x4 place = repeat.Place(local, copy, seed) * side.Place;
                ReadContents(node, side with { Place = place, Joint = joint, Finish = finish, Slots = slots, Seed = seed }, slots, given);
            }
        }

        return slots;
    }

    void ReadContents(DataNode node, Scope scope, Dictionary<string, Paint> slots, Dictionary<string, Paint> given)
    {
        if (node["use"] is { } use)
        {
            // Must come before the child parts: Include adds the file's colours to the same slots
            // that they read.
            Include(use, scope, slots, given);
        }

        if (ShapeReader.Read(node) is { } shape)
        {
            _parts.Add(new ModelPart(shape, scope.Place, scope.Joint, scope.Finish, scope.Seed));
        }

        foreach (var (index, part) in (node["parts"]?.Items ?? []).Index())
        {
            ReadPart(part, scope with { Seed = scope.Seed + index, IsRoot = false }, overrides: []);
        }

        _clips = node["clips"] is { } clips ? _clips.With(clips) : _clips;
        // Set after the include, so a root's own shadow replaces that of the file it uses. Left
        // null, it lets Model choose one.
        _shadow = scope.IsRoot && node["shadow"] is { } shadow ? shadow.Float() * VisualBatch.ScaleOf(scope.Place) : _shadow;
    }

    void Include(DataNode use, Scope scope, Dictionary<string, Paint> slots, Dictionary<string, Paint> given)
    {
        AssetFile file = Resources.Locate(use.Text, Model.Extension) ?? throw use.Error($"there is no model at '{use.Text}'");
        if (scope.Depth > DeepestInclude)
        {
            throw use.Error($"'{use.Text}' uses itself");
        }

        foreach (var (name, paint) in ReadPart(file.ReadYaml(), scope with { Slots = given, Depth = scope.Depth + 1 }, given))
        {
            slots.TryAdd(name, paint);
        }
    }

    /// <summary>A known name reopens its joint. In a mirrored copy, names ending in R and L trade places.</summary>
    int ReadJoint(DataNode node, Scope scope, Vector3 position)
    {
        if (node["joint"]?.Text is not { Length: > 0 } name)
        {
            return scope.Joint;
        }

        // In a mirrored copy "armR" becomes "armL"; a name without such an ending gives both sides
        // the same joint.
        name = scope.Mirrored && name[^1] is 'R' or 'L' ? name[..^1] + (name[^1] == 'R' ? 'L' : 'R') : name;
        if (_joints.FindIndex(joint => joint.Name == name) is >= 0 and var known)
        {
            // The joint keeps the parent and pivot of its first mention, even when that was in
            // another included file.
            return known;
        }

        _joints.Add(new Joint(name, scope.Joint, Vector3.Transform(node["pivot"]?.As<Vector3>() ?? position, scope.Place)));
        return _joints.Count - 1;
    }

    /// <summary>What a part takes from the groups around it.</summary>
    readonly record struct Scope(
        Matrix4x4 Place,
        int Joint,
        Finish Finish,
        IReadOnlyDictionary<string, Paint> Slots,
        bool Mirrored = false,
        bool IsRoot = true,
        int Seed = 0,
        int Depth = 0);
}
