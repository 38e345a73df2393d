namespace Tarnveil;

/// <summary>An item view that is a plain object laid over a scene object.</summary>
public abstract class ItemBase(SceneObject self)
{
    protected SceneObject _self { get; } = self;

    public abstract void InitComponents();

    public abstract void InitEvents();

    public abstract void UpdateView(object? data);
}
