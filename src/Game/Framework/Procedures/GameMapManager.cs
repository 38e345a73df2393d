namespace Tarnveil;

/// <summary>Loads scenes, by way of an empty one, while a progress figure climbs one step a frame.</summary>
public sealed class GameMapManager : Singleton<GameMapManager>
{
    /// <summary>A load whose activation is held never reports more than this.</summary>
    const float ReadyToActivate = 0.9f;
    const int LastStep = 98;
    const int Complete = 100;

    Behaviour? host;

    static GameMapManager() => Statics.OnReset(() => LoadingProgress = 0);

    public event Action? LoadSceneOverCallBack;

    public event Action? LoadSceneEnterCallBack;

    /// <summary>The progress to show, from 0 to 100.</summary>
    public static int LoadingProgress { get; private set; }

    public string? CurrentMapName { get; private set; }

    public bool AlreadyLoadScene { get; private set; }

    public void Init(Behaviour routineHost) => host = routineHost;

    public void LoadScene(string name)
    {
        LoadingProgress = 0;
        (host ?? throw new InvalidOperationException("The scene loader has no host yet.")).StartRoutine(Load(name));
    }

    /// <summary>The same. The caller opens and closes the window behind which the scene loads, whatever its name.</summary>
    public void LoadScene(string name, string panelName) => LoadScene(name);

    public void ClearCache()
    {
        FrameRes.ObjectManager.Instance.ClearCache();
        ResourceManager.Instance.ClearCache();
    }

    IEnumerator<Wait> Load(string name)
    {
        LoadSceneEnterCallBack?.Invoke();
        ClearCache();
        AlreadyLoadScene = false;

        var unload = Scene.Load(ConStr.EMPTYSCENE);
        while (unload is { IsDone: false })
        {
            yield return Wait.EndOfFrame;
        }

        LoadingProgress = 0;
        if (Scene.Load(name) is not { IsDone: false } load)
        {
            yield break;
        }

        load.AllowActivation = false;
        while (load.Progress < ReadyToActivate)
        {
            var targetProgress = (int)(load.Progress * Complete);
            yield return Wait.EndOfFrame;
            while (LoadingProgress < targetProgress)
            {
                LoadingProgress++;
                yield return Wait.EndOfFrame;
            }
        }

        CurrentMapName = name;
        while (LoadingProgress < LastStep)
        {
            LoadingProgress++;
            yield return Wait.EndOfFrame;
        }

        LoadingProgress = Complete;
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            yield return Wait.EndOfFrame;
        }

        AlreadyLoadScene = true;
        LoadSceneOverCallBack?.Invoke();
    }
}
