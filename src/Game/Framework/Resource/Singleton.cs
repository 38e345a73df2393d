namespace Tarnveil;

/// <summary>A manager that is created on first use and reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? m_instance;

    static Singleton() => Statics.OnReset(() => Release());

    public static T Instance
    {
        get
        {
            if (m_instance is null)
            {
                // Stored first, so that whatever Init calls gets this object rather than a second one.
                m_instance = new T();
                m_instance.Init();
            }

            return m_instance;
        }
    }

    /// <summary>Forgets the instance without telling it; the next use creates another.</summary>
    public static void Release() => m_instance = null;

    /// <summary>Does nothing: <c>X.Instance.Startup()</c> only creates the manager at a chosen moment.</summary>
    public void Startup()
    {
    }

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }
}
