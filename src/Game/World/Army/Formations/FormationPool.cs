namespace Tarnveil.Crell.Formation;

/// <summary>Idle formation objects, by type.</summary>
public static class FormationPool
{
    static readonly Dictionary<CrellGroup.FormationType, Queue<FormationBase>> Idle = [];

    static FormationPool() => Statics.OnReset(Idle.Clear);

    /// <summary>Null for a type that has no formation class.</summary>
    public static FormationBase? Get(CrellGroup.FormationType type) =>
        Idle.TryGetValue(type, out var queue) && queue.Count > 0 ? queue.Dequeue() : FormationBase.CreateFormation(type);

    public static void Release(CrellGroup.FormationType type, FormationBase formation)
    {
        Idle.TryAdd(type, []);
        Idle[type].Enqueue(formation);
    }
}
