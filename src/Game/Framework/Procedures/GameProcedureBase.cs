/*
 * Gives the game's procedures empty hooks to override, and the loading steps that they share.
 * GameProcedureManager passes itself in through Init, then calls OnLeave on the old procedure
 * before OnEnter on the new one, and Update on the current one.
 */
namespace Tarnveil;

/// <summary>One state of the game's flow.</summary>
public abstract class GameProcedureBase
{
    protected GameProcedureManager? m_ProcedureManager { get; private set; }

    public abstract GameProcedureType GetProcedureType();

    /// <summary>
    /// Returning false makes the manager's Init fail and skips the procedures after this one.
    /// </summary>
    public virtual bool Init(GameProcedureManager manager)
    {
        m_ProcedureManager = manager;
        return true;
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnLeave()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>Loads a scene behind the loading window, which <paramref name="onLoaded"/> must close.</summary>
    protected static void LoadBehindWindow(string scene, Action onLoaded)
    {
        var loader = GameMapManager.Instance;
        UIManager.Instance.PopUpWnd(ConStr.LOADINGPANEL);
        loader.LoadSceneOverCallBack += Once;
        loader.LoadScene(scene);

        void Once()
        {
            // The loader is shared and outlives this load, so a handler left subscribed would run
            // again after the next scene.
            loader.LoadSceneOverCallBack -= Once;
            onLoaded();
        }
    }

    protected static void LoadTablesAndPlayer()
    {
        var blob = LoadingManager.Instance.LoadRes<BinaryAsset>(TableManager.BlobPath)
            ?? throw new FileNotFoundException("The tables are missing.", TableManager.BlobPath);
        TableManager.LoadTable(blob.Bytes);
        Game.Running.LoadRes();
    }
}
