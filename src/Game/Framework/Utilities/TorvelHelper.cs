namespace Tarnveil;

/// <summary>Runs a routine for code that is not a behaviour, on an object that goes when the routine ends.</summary>
public static class TorvelHelper
{
    public static Routine StartCoroutine(IEnumerator<Wait> routine, bool persistent = false)
    {
        var owner = new SceneObject("Coroutine");
        if (persistent)
        {
            owner.KeepAlive();
        }

        return owner.Add<TorvelInstance>().StartRoutine(RunThenDestroy(routine, owner));
    }

    static IEnumerator<Wait> RunThenDestroy(IEnumerator<Wait> routine, SceneObject owner)
    {
        yield return Wait.For(routine);
        owner.Destroy();
    }

    public sealed class TorvelInstance : Behaviour;
}
