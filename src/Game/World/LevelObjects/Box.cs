namespace Tarnveil;

/// <summary>The animated body of a chest. Its sibling "Buff" is the glow that shows once the lid is up.</summary>
public sealed class Box : Behaviour
{
    const float GlowDelay = 1f;

    Animator? animator;
    SceneObject? buff;

    public bool isOpen { get; private set; }

    public void OpenBox()
    {
        animator?.Play("OpenAll");
        isOpen = true;
        Sounds.Play(SoundId.ChestOpen);
        After(GlowDelay, () => buff?.SetActive(true));
    }

    protected override void Awake()
    {
        animator = Get<Animator>();
        buff = Owner.Parent?.Find("Buff");
    }
}
