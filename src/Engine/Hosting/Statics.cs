namespace Tarnveil.Engine;

/// <summary>
/// The one reset behind which all static state sits, so that a process can start the game afresh any number of times.
/// A type with mutable statics registers from its static constructor.
/// </summary>
[ProcessWide]
public static class Statics
{
    static readonly List<Action> Resets = [];

    /// <summary>The types that have registered so far.</summary>
    public static IReadOnlyList<Type> Owners => [.. Snapshot().Select(reset => OutermostType(reset.Method.DeclaringType!))];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        foreach (var reset in Snapshot())
            reset();
    }

    static Action[] Snapshot()
    {
        lock (Resets)
            return [.. Resets];
    }

    static Type OutermostType(Type type) =>
        type.DeclaringType is { } outer ? OutermostType(outer) : type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
