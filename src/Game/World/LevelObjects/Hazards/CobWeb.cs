namespace Tarnveil;

/// <summary>The web around a soldier point that may no longer be collected. It stops the hero and nobody else.</summary>
public sealed class CobWeb : Behaviour, IContactListener
{
    BoxCollider? box;

    public void ShowCobWeb()
    {
        if (Owner.ActiveInHierarchy)
        {
            return;
        }

        box = Get<BoxCollider>();
        Owner.SetActive(true);

        // The sleepers are already inside; by their first contact the web would have thrown them out.
        foreach (var sleeper in CrellManager.Instance.crells)
        {
            LetThrough(sleeper.Get<Collider>());
        }
    }

    public void HideCobWeb() => Owner.SetActive(false);

    public void OnContactEnter(Collider other) => LetThrough(other);

    public void OnContactExit(Collider other)
    {
    }

    protected override void Start() => HideCobWeb();

    void LetThrough(Collider? other)
    {
        if (box is not null && other is not null && other.Owner.Tag != Tags.Hero)
        {
            Physics.IgnoreCollision(box, other);
        }
    }
}
