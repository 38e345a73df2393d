namespace Tarnveil;

/// <summary>An item view of a <see cref="DynamicInfinityListRenderer"/>.</summary>
public class DynamicInfinityItem : Behaviour
{
    DynamicRect? mDRect;

    /// <summary>For a derived view to call when it is chosen.</summary>
    public Action<DynamicInfinityItem>? OnSelectHandler { get; set; }
    public Action<DynamicInfinityItem>? OnUpdateDataHandler { get; set; }
    public object? mData { get; private set; }

    /// <summary>Its cell. A view without one is hidden, and free to take another.</summary>
    public DynamicRect? DRect
    {
        get => mDRect;
        set
        {
            mDRect = value;
            Owner.SetActive(value is not null);
        }
    }

    public void SetData(object? data)
    {
        if (data is not null)
        {
            mData = data;
            OnUpdateDataHandler?.Invoke(this);
            OnRenderer();
        }
    }

    protected virtual void OnRenderer()
    {
    }
}
