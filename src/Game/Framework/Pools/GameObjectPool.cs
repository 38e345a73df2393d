namespace Tarnveil.Crell.Pool;

/// <summary>Copies of one template, or of one object that is already in the scene.</summary>
public class GameObjectPool
{
    public const int MaxCount = 16;

    readonly ParkedStack<SceneObject> m_Pool = new(MaxCount);
    readonly int capacity = MaxCount;

    Func<SceneObject>? makeCopy;

    public GameObjectPool(SceneObject template) => makeCopy = () => template.Copy();

    /// <summary>A pool whose template is loaded on first use.</summary>
    /// <param name="capacity">How many copies it keeps parked.</param>
    public GameObjectPool(string path, int capacity = MaxCount) => (Path, this.capacity) = (path, capacity);

    public string Path { get; } = "";

    public int CurrentCount => m_Pool.Count;

    /// <summary>Hands out a copy: at once, or in a later frame if the template has yet to load.</summary>
    public virtual void Get(Action<SceneObject> onGetAction)
    {
        if (TakeParked() is { } parked)
        {
            parked.SetActive(true);
            onGetAction(parked);
            return;
        }

        if (makeCopy is null)
        {
            Game.Running.StartRoutine(Load(onGetAction));
        }
        else
        {
            onGetAction(makeCopy());
        }
    }

    /// <summary>A parked copy, still inactive, for a caller that places it before it wakes; null if none is left.</summary>
    public SceneObject? TakeParked()
    {
        while (m_Pool.TryPop(out var parked))
        {
            if (parked.IsAlive())
            {
                return parked;
            }
        }

        return null;
    }

    public virtual void Release(SceneObject instance)
    {
        // Parked twice, a copy would be handed to two users.
        if (m_Pool.Holds(instance))
        {
            return;
        }

        if (m_Pool.Count < capacity)
        {
            m_Pool.Push(instance);
        }
        else
        {
            instance.Destroy();
        }
    }

    public void ClearCash()
    {
        while (m_Pool.TryPop(out var parked))
        {
            parked.Destroy();
        }
    }

    IEnumerator<Wait> Load(Action<SceneObject> onGetAction)
    {
        var request = Resources.LoadAsync<Template>(Path);
        yield return Wait.For(request);
        if (request.Asset is not { } template)
        {
            Log.Error($"There is no template {Path}.");
            yield break;
        }

        makeCopy = () => template.Instantiate();
        onGetAction(makeCopy());
    }
}
