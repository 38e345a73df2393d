/*
 * Tracks live services for the Singleton and MonoSingleton bases, whose Instance getters call Add
 * after creating a service and whose Dispose calls Release. The manager is itself a behaviour,
 * found or created on first use and kept across scene loads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnveil.DGameFramework;

/// <summary>The list of registered services, in the order they were first used.</summary>
public sealed class SingletonManager : Behaviour
{
    static SingletonManager? s_instance;

    readonly List<ISingleton> m_singletonList = [];

    static SingletonManager() => Statics.OnReset(() => s_instance = null);

    public static SingletonManager Instance => Exist()
        ? s_instance
        : s_instance = Scene.FindOfType<SingletonManager>() ?? new SceneObject(nameof(SingletonManager)).Add<SingletonManager>();

    public IReadOnlyList<ISingleton> Singletons => m_singletonList;

    [MemberNotNullWhen(true, nameof(s_instance))]
    public static bool Exist() => s_instance.IsAlive();

    public void Add(ISingleton singleton)
    {
        if (!m_singletonList.Contains(singleton))
        {
            m_singletonList.Add(singleton);
        }
    }

    public void Remove(ISingleton singleton) => m_singletonList.Remove(singleton);

    /// <summary>Releases every service, the newest first.</summary>
    public void OnRelease()
    {
        // Removing before releasing shortens the list even if OnRelease throws; a service
        // registered meanwhile is released too.
        while (m_singletonList.Count > 0)
        {
            var newest = m_singletonList[^1];
            Remove(newest);
            Release(newest);
        }
    }

    internal static void Release(ISingleton singleton)
    {
        singleton.OnRelease();
        // Asks Exist rather than Instance, which would create a manager just to remove from it.
        if (Exist())
        {
            s_instance.Remove(singleton);
        }

        // A plain service has no scene object, so it is only told and unlisted.
        if (singleton is Behaviour behaviour && behaviour.IsAlive())
        {
            behaviour.Owner.DestroyNow();
        }
    }

    protected override void Awake() => Owner.KeepAlive();

    protected override void OnQuit() => s_instance = null;
}
