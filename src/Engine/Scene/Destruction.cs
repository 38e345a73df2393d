namespace Tarnveil.Engine;

/// <summary>Holds what is to be destroyed until the end of the frame in which it is due.</summary>
static class Destruction
{
    static readonly Queue<SceneObject> Objects = [];
    static readonly Queue<Behaviour> Behaviours = [];
    static readonly PriorityQueue<SceneObject, double> Delayed = new();

    static Destruction() => Statics.OnReset(() =>
    {
        Objects.Clear();
        Behaviours.Clear();
        Delayed.Clear();
    });

    public static void Schedule(SceneObject sceneObject) => Objects.Enqueue(sceneObject);

    public static void Schedule(SceneObject sceneObject, float delay) => Delayed.Enqueue(sceneObject, Clock.PreciseTime + delay);

    public static void Schedule(Behaviour behaviour) => Behaviours.Enqueue(behaviour);

    public static void Flush()
    {
        while (Delayed.TryPeek(out _, out var due) && due <= Clock.PreciseTime)
            Delayed.Dequeue().Destroy();

        // Destroy hooks may doom more, which then goes in the same frame.
        while (Objects.Count + Behaviours.Count > 0)
        {
            if (Behaviours.TryDequeue(out var behaviour))
                behaviour.Owner.Detach(behaviour);
            else
                Objects.Dequeue().DestroyNow();
        }
    }
}
