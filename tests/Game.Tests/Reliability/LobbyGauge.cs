using System.Collections;
using System.Reflection;

namespace Tarnveil.Tests;

/// <summary>
/// How much the running game holds: what a leak would make grow from one run to the next. Most of these counts are private
/// to their owners, so they are read by field name; a renamed field fails loudly rather than counting nothing.
/// </summary>
public sealed record LobbyGauge(int SceneObjects, int Listeners, int Timers, int Tweens, int Routines, int FrameHooks, long Bytes)
{
    const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;

    public static LobbyGauge Read()
    {
        var timers = Game.Time;
        return new LobbyGauge(
            SceneObjects: Scene.Roots.Sum(CountTree),
            Listeners: CountListeners(),
            Timers: Count(Field(timers, "m_TimerList")) + NamedTimers(Qarb.TimerManager.Existing) + NamedTimers(TimerManager.Existing),
            Tweens: Count(Field(typeof(Tween), "Playing")),
            Routines: Tarnveil.Engine.Routines.Count,
            FrameHooks: ((IEnumerable)Field(Type.GetType("Tarnveil.Engine.Hooks, Tarnveil.Engine", throwOnError: true)!, "Listed")!)
                .Cast<object>().Sum(Count),
            Bytes: GC.GetTotalMemory(forceFullCollection: true));
    }

    static int CountTree(SceneObject node) => 1 + node.Children.Sum(CountTree);

    static int CountListeners()
    {
        var onManager = Field(Field(EventManager.Instance, "m_EventDic")!, "listeners");
        var onCentre = Field(typeof(EventCenter), "m_EventTable");
        var onCentreById = Field(Field(typeof(EventCenter), "m_EventTableWithId")!, "listeners");
        return Count(onManager) + Count(onCentre) + Count(onCentreById);
    }

    static int NamedTimers(object? manager) => manager is null ? 0 : Count(Field(manager, "m_TimerList"));

    /// <summary>Entries in a list, or listeners in a table of delegates or of listener lists.</summary>
    static int Count(object? value) => value switch
    {
        IDictionary table => table.Values.Cast<object>().Sum(Entries),
        ICollection list => list.Count,
        null => 0,
        _ => throw new ArgumentException($"Cannot count a {value.GetType().Name}."),
    };

    static int Entries(object entry) => entry switch
    {
        Delegate listeners => listeners.GetInvocationList().Length,
        _ when entry.GetType().GetProperty("Count")?.GetValue(entry) is int count => count,
        _ => 1,
    };

    static object? Field(object owner, string name)
    {
        var type = owner as Type ?? owner.GetType();
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            if (declaring.GetField(name, Any) is { } field)
            {
                return field.GetValue(owner is Type ? null : owner);
            }
        }

        throw new MissingFieldException(type.Name, name);
    }
}
