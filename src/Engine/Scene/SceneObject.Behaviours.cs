namespace Tarnveil.Engine;

// Behaviours, and the searches for them and for children.
public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a walk over it survives any hook.
    Behaviour[] _behaviours = [];
    UIRect? _rect;

    public ReadOnlySpan<Behaviour> Behaviours => _behaviours;

    /// <summary>The object's rectangle in the interface, made on first use.</summary>
    public UIRect Rect => _rect ?? Add<UIRect>();

    /// <summary>The rectangle if there is one; never makes it.</summary>
    public UIRect? ExistingRect => _rect;

    /// <summary>Adds a behaviour; on an active object its creation and enable hooks have run on return.</summary>
    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Adds a behaviour that the caller has already set up.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{typeof(T).Name} cannot be added to the destroyed '{Name}'.");
        behaviour.Owner = this;
        _behaviours = [.. _behaviours, behaviour];
        if (behaviour is UIRect rect)
        {
            _rect = rect;
            rect.Refresh();
        }
        behaviour.CatchUp();
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and its descendants, depth first.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The child, active or not, at an exact path such as "Box/Lid"; ".." steps up.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var step = slash < 0 ? path : path[..slash];
        if (step is "..")
            return slash < 0 ? Parent : Parent?.Find(path[(slash + 1)..]);
        foreach (var child in _children)
        {
            if (step.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first object of that name, active or not: this one, then its descendants depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal void Detach(Behaviour behaviour)
    {
        behaviour.DestroyNow();
        _behaviours = Array.FindAll(_behaviours, other => other != behaviour);
    }

    internal void Notify(Hook hook)
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.IsAwake && !behaviour.IsLeaving)
                behaviour.Call(hook);
        }
    }
}
