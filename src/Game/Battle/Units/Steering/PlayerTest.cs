namespace Tarnveil;

/// <summary>Walks a model about by the walk keys, to try out its animation.</summary>
public sealed class PlayerTest : Behaviour
{
    Animator? animator;

    /// <summary>Units per frame.</summary>
    [Authored]
    public float speed { get; set; } = 0.3f;

    protected override void Start() => animator = Owner.GetInChildren<Animator>();

    protected override void Update()
    {
        if (WalkKeys.AnyHeld)
        {
            Owner.Position += WalkKeys.Direction * speed;
            animator?.Play(AnimationState.Walk);
        }

        if (WalkKeys.AnyReleased)
        {
            animator?.Play(AnimationState.Idle);
        }
    }
}
