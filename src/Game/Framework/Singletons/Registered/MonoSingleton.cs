using System.Diagnostics.CodeAnalysis;

namespace Tarnveil.DGameFramework;

/// <summary>A service that is a behaviour, outlives scene loads and registers with the <see cref="SingletonManager"/>.</summary>
public abstract class MonoSingleton<T> : Behaviour, ISingleton where T : MonoSingleton<T>, new()
{
    static T? s_instance;

    static MonoSingleton() => Statics.OnReset(() => s_instance = null);

    public static T Instance
    {
        get
        {
            if (!Exist())
            {
                s_instance = Scene.FindOfType<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
                SingletonManager.Instance.Add(s_instance);
            }

            return s_instance;
        }
    }

    [MemberNotNullWhen(true, nameof(s_instance))]
    public static bool Exist() => s_instance.IsAlive();

    public static void Dispose()
    {
        if (Exist())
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

    protected override void Awake()
    {
        OnInit();
        Owner.KeepAlive();
    }
}
