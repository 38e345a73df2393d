using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>A named node of the scene tree, with a placement and behaviours. This file holds the tree and the object's life.</summary>
public sealed partial class SceneObject
{
    static readonly List<SceneObject> NoChildren = [];

    List<SceneObject> _children = NoChildren;
    bool _isLeaving;

    /// <summary>Creates an empty, active object in the scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Enter(parent);
    }

    /// <summary>Creates an object outside the scene: no hook runs in its tree until the tree is entered.</summary>
    internal SceneObject(string name, SceneObject? parent, bool activeSelf)
    {
        (Name, ActiveSelf) = (name, activeSelf);
        if (parent is not null)
            Link(parent);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: walk it by index, or copy it, if the walk moves or destroys children at once.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsKeptAlive
    {
        get => Parent?.IsKeptAlive ?? field;
        private set;
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (!LeaveSiblings(siblings))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    internal bool IsDoomed { get; private set; }
    internal bool IsDestroyed { get; private set; }

    List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public SceneObject GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lets a root object survive scene loads. Children share their root's fate.</summary>
    public void KeepAlive() => IsKeptAlive = true;

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Makes this the last child of another object, or a root, keeping its world or else its local placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of '{parent.Path}'.");

        var (position, rotation, scale, keptAlive) = (Position, Rotation, LossyScale, IsKeptAlive);
        var formerParent = Unlink();
        Link(parent);
        IsKeptAlive = keptAlive;
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : Divide(scale, parent.LossyScale));

        RefreshActivity();
        formerParent?.Notify(Hook.ChildrenChanged);
        parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Copies this subtree with its authored state, keeping the local placement. Creation hooks have run on return.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Enter(parent);
        return copy;
    }

    /// <summary>Destroys the subtree at the end of this frame, or after a delay in scaled time.</summary>
    public void Destroy(float delay = 0f)
    {
        if (delay > 0f)
        {
            Destruction.Schedule(this, delay);
        }
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Destruction.Schedule(this);
        }
    }

    public void DestroyNow()
    {
        if (_isLeaving)
            return;
        IsDoomed = true;
        RunFarewellHooks();
        MarkDestroyed();

        // The placement stays readable as it last was.
        var (position, rotation) = (Position, Rotation);
        var formerParent = Unlink();
        (Position, Rotation) = (position, rotation);
        Disband();
        formerParent?.Notify(Hook.ChildrenChanged);
    }

    public override string ToString() => Path;

    /// <summary>Moves the children of an object outside the scene into it as roots. All are there before the first hook runs.</summary>
    internal void EnterChildrenAsRoots()
    {
        var awakening = new List<Behaviour>();
        foreach (var root in _children.ToArray())
        {
            root.Unlink();
            root.Link(null);
            root.SpreadActivity(awakening);
        }
        awakening.ForEach(behaviour => behaviour.CatchUp());
    }

    void Enter(SceneObject? parent)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"'{Name}' cannot be created under the destroyed '{parent.Name}'.");
        Link(parent);
        RefreshActivity();
        parent?.Notify(Hook.ChildrenChanged);
    }

    void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent?._children == NoChildren)
            parent._children = [];
        Siblings.Add(this);
        _rect?.Refresh();
        InvalidatePlacement();
    }

    SceneObject? Unlink()
    {
        var formerParent = Parent;
        LeaveSiblings(Siblings);
        Parent = null;
        InvalidatePlacement();
        return formerParent;
    }

    /// <summary>
    /// Takes this out of its siblings. It stands there once, and most often among the last: the pools park every copy under one
    /// parent, and hand back the copy parked last.
    /// </summary>
    bool LeaveSiblings(List<SceneObject> siblings)
    {
        var all = CollectionsMarshal.AsSpan(siblings);
        for (var index = all.Length - 1; index >= 0; index--)
        {
            if (ReferenceEquals(all[index], this))
            {
                siblings.RemoveAt(index);
                return true;
            }
        }
        return false;
    }

    /// <summary>Sets every flag first and runs the hooks afterwards, so that hooks may change the tree freely.</summary>
    void RefreshActivity()
    {
        var affected = Scratch<Behaviour>.Rent();
        SpreadActivity(affected);
        foreach (var behaviour in affected)
            behaviour.CatchUp();
        Scratch<Behaviour>.Return(affected);
    }

    void SpreadActivity(List<Behaviour> affected)
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        foreach (var behaviour in _behaviours)
        {
            affected.AddUnchecked(behaviour);
            if (!active)
                behaviour.StopAllRoutines();
        }
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    void RunFarewellHooks()
    {
        _isLeaving = true;
        // Hooks may add to the subtree, or rescue part of it by moving it out.
        var leaving = Scratch<Behaviour>.Rent();
        do
        {
            foreach (var behaviour in leaving)
            {
                if (behaviour.Owner.IsWithin(this))
                    behaviour.DestroyNow();
            }
            leaving.Clear();
            CollectStaying(leaving);
        }
        while (leaving.Count > 0);
        Scratch<Behaviour>.Return(leaving);
    }

    void CollectStaying(List<Behaviour> found)
    {
        foreach (var behaviour in _behaviours)
        {
            if (!behaviour.IsLeaving)
                found.Add(behaviour);
        }
        foreach (var child in _children)
            child.CollectStaying(found);
    }

    void MarkDestroyed()
    {
        (_isLeaving, IsDoomed, IsDestroyed, ActiveInHierarchy) = (true, true, true, false);
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    /// <summary>
    /// Makes each destroyed object an island, its world placement kept as it last was: something that still holds one of
    /// them, such as a pooled display that remembers its last unit, then keeps only that one alive, not the whole level.
    /// </summary>
    void Disband()
    {
        foreach (var child in _children)
        {
            _ = child.Current;
            child.Disband();
            child.Parent = null;
        }
        _children = NoChildren;
    }
}
