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
    }

    public void HideCobWeb() => Owner.SetActive(false);

    public void OnContactEnter(Collider other)
    {
        if (box is not null && other.Owner.Tag != Tags.Hero)
        {
            Physics.IgnoreCollision(box, other);
        }
    }

    public void OnContactExit(Collider other)
    {
    }

    protected override void Start() => HideCobWeb();
}
