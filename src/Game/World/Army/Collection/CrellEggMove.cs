/*
 * Runs one endless routine that plays the Move animation for a second, then switches the animator
 * off for a random 1 to 2.5 seconds.
 */
namespace Tarnveil;

/// <summary>Makes an egg wobble now and then.</summary>
public sealed class CrellEggMove : Behaviour
{
    const float WobbleTime = 1f;
    const float ShortestRest = 1f;
    const float LongestRest = 2.5f;

    protected override void Start() => StartRoutine(Wobble(Owner.Require<Animator>()));

    static IEnumerator<Wait> Wobble(Animator animator)
    {
        while (true)
        {
            animator.Enabled = true;
            animator.Play("Move");
            yield return Wait.Seconds(WobbleTime);
            animator.Enabled = false;
            // A fresh draw each round keeps several eggs from wobbling in step.
            yield return Wait.Seconds(Rng.Cosmetic.Range(ShortestRest, LongestRest));
        }
    }
}
