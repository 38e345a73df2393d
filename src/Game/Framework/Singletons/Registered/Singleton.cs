namespace Tarnveil.DGameFramework;

/// <summary>A plain service that registers with the <see cref="SingletonManager"/> and can be released.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>, new()
{
    static T? s_instance;

    static Singleton() => Statics.OnReset(() => s_instance = null);

    /// <summary><see cref="OnInit"/> runs before the instance is stored, so it must not ask for <see cref="Instance"/>.</summary>
    protected Singleton() => OnInit();

    public static T Instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new T();
                SingletonManager.Instance.Add(s_instance);
            }

            return s_instance;
        }
    }

    public static bool Exist() => s_instance is not null;

    public static void Dispose()
    {
        if (s_instance is not null)
        {
            SingletonManager.Release(s_instance);
            s_instance = null;
        }
    }

    /// <summary>Does nothing: calling it through <see cref="Instance"/> makes sure that the service exists.</summary>
    public void SafeInit()
    {
    }

    public virtual void OnInit()
    {
    }

    public virtual void OnRelease()
    {
    }
}
