namespace Tarnveil;

/// <summary>The stone ring of a soldier point: green while it may be collected, red once another of its group was chosen.</summary>
public sealed class Stone : Behaviour
{
    const int Green = 1;

    public int id;

    /// <summary>Set on the green stone once its point's map icon has been removed.</summary>
    public bool IconShow;

    public void Init(int id)
    {
        this.id = id;
        Owner.SetActive(id == Green);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
