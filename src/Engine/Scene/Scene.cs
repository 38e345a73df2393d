namespace Tarnveil.Engine;

/// <summary>The root objects and the searches over them. Searches see only active objects that are not about to be destroyed.</summary>
public static class Scene
{
    const string Folder = "Scenes/";

    static readonly Queue<SceneLoad> Loads = [];

    static Scene() => Statics.OnReset(() =>
    {
        Name = "";
        RootList.Clear();
        Loads.Clear();
    });

    public static string Name { get; private set; } = "";

    /// <summary>Counts the scenes put in place, so that a host can tell when one has given way to another.</summary>
    [ProcessWide]
    public static int Number { get; private set; }
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Starts loading a scene in place of all that is not kept alive; null when there is no such scene.</summary>
    public static SceneLoad? Load(string name)
    {
        if (!Resources.Exists<Template>(Folder + name))
        {
            Log.Error($"The scene '{name}' is missing.");
            return null;
        }
        var load = new SceneLoad(name);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>The first object of that name, or the end of a path whose first step may be anywhere in the scene.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var steps = nameOrPath.Split('/', 2);
        return First(RootList, candidate =>
            candidate.Name != steps[0] ? null
            : steps.Length == 1 ? candidate
            : candidate.Find(steps[1]) is { ActiveInHierarchy: true } end ? end : null);
    }

    public static SceneObject? FindWithTag(string tag) => First(RootList, candidate => candidate.Tag == tag ? candidate : null);

    public static T? FindOfType<T>() where T : class =>
        First(RootList, static candidate => candidate.Get<T>() is Behaviour { IsDoomed: false } match ? match as T : null);

    public static List<T> FindAllOfType<T>() where T : class
    {
        var found = new List<T>();
        Visit(candidate =>
        {
            foreach (var behaviour in candidate.Behaviours)
            {
                if (!behaviour.IsDoomed && behaviour is T match)
                    found.Add(match);
            }
        });
        return found;
    }

    internal static Template? FindTemplate(string name) => Resources.Load<Template>(Folder + name);

    internal static void AdvanceLoads()
    {
        if (!Loads.TryPeek(out var load))
            return;
        load.Advance();
        if (load.IsDone)
            Loads.Dequeue();
    }

    /// <summary>The children of a scene's template become the new roots.</summary>
    internal static void Replace(Template template, string name)
    {
        var replaced = false;
        foreach (var root in RootList.ToArray())
        {
            if (!root.IsKeptAlive)
            {
                root.DestroyNow();
                replaced = true;
            }
        }
        Destruction.Flush();
        Name = name;
        Number++;
        // The first scene of a run leaves nothing behind to collect.
        if (replaced)
            Tidying.AfterSwap();
        TreeCopier.Copy(template.Prototype).EnterChildrenAsRoots();
    }

    static void Visit(Action<SceneObject> visit) => First<object>(RootList, candidate =>
    {
        visit(candidate);
        return null;
    });

    static T? First<T>(IReadOnlyList<SceneObject> objects, Func<SceneObject, T?> match) where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { ActiveSelf: true, IsDoomed: false } candidate && (match(candidate) ?? First(candidate.Children, match)) is { } found)
                return found;
        }
        return null;
    }
}
