namespace Tarnveil;

/// <summary>A manager that is a behaviour: the one in the scene if there is one, otherwise a new one that outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    const string HomeName = "Boot";

    static T? mInstance;

    static MonoSingleton() => Statics.OnReset(() => mInstance = null);

    public static T Instance => Existing ?? (mInstance = Scene.FindOfType<T>() ?? Create());

    /// <summary>The instance if there is one. This never creates it, so it is safe while tearing down.</summary>
    public static T? Existing => mInstance.IsAlive() ? mInstance : null;

    /// <summary>Does nothing: <c>X.Instance.Startup()</c> only creates the manager at a chosen moment.</summary>
    public void Startup()
    {
    }

    public void DestroySelf()
    {
        Dispose();
        mInstance = null;
        Owner.Destroy();
    }

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    protected override void Awake()
    {
        mInstance = Existing ?? (T)this;
        Init();
    }

    static T Create()
    {
        var home = Scene.Find(HomeName) ?? new SceneObject(HomeName);
        home.KeepAlive();
        return new SceneObject(typeof(T).Name, home).Add<T>();
    }
}
