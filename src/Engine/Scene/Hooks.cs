using System.Reflection;
using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>Runs the per-frame hooks, in the order their behaviours started. Only behaviours that override a hook are visited.</summary>
static class Hooks
{
    static readonly Hook[] PerFrame = [Hook.Update, Hook.LateUpdate, Hook.FixedUpdate];
    static readonly List<Behaviour>[] Listed = [[], [], []];
    static readonly Queue<Behaviour> Unstarted = [];

    [ProcessWide]
    static readonly Dictionary<Type, Hook> Overridden = [];

    static Hooks() => Statics.OnReset(() =>
    {
        Unstarted.Clear();
        Array.ForEach(Listed, list => list.Clear());
    });

    public static void Schedule(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            Unstarted.Enqueue(behaviour);
            return;
        }
        var missing = OverriddenBy(behaviour.GetType()) & ~behaviour.ListedFor;
        behaviour.ListedFor |= missing;
        for (var i = 0; i < PerFrame.Length; i++)
        {
            if ((missing & PerFrame[i]) != 0)
                Listed[i].Add(behaviour);
        }
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();
        var list = Listed[Array.IndexOf(PerFrame, hook)];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (i + 1 < count)
            {
                CacheHint.Prefetch(list[i + 1]);
            }

            if (behaviour.IsRunning)
            {
                // Until the first one drops out, each stays where it stands: storing it again would only pay for the store.
                // Through a span, which knows its array's type, so that the store checks no types; taken afresh, because the hooks
                // may have made the list grow into a new array.
                if (kept != i)
                {
                    CollectionsMarshal.AsSpan(list)[kept] = behaviour;
                }

                kept++;
                behaviour.Call(hook);
            }
            else
            {
                behaviour.ListedFor &= ~hook;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;
            behaviour.HasStarted = true;
            Schedule(behaviour);
            behaviour.Call(Hook.Start);
        }
    }

    static Hook OverriddenBy(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in PerFrame)
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Behaviour))
                hooks |= hook;
        }
        return Overridden[type] = hooks;
    }
}
