namespace Tarnveil;

/// <summary>A login scene ahead of the lobby. Not registered: the game logs in during start-up and ships no such scene.</summary>
public sealed class GameProcedureLogin : GameProcedureBase
{
    const string LoginScene = "Login";

    public override GameProcedureType GetProcedureType() => GameProcedureType.E_GAME_PROCEDURE_LOGIN;

    public override void OnEnter() => LoadBehindWindow(LoginScene, LoadComplete);

    public override void OnLeave()
    {
        ResourceManager.Instance.ClearCache();
        GC.Collect();
    }

    void LoadComplete()
    {
        UIManager.Instance.CloseWnd(ConStr.LOADINGPANEL);
        LoadTablesAndPlayer();
        m_ProcedureManager?.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_LOBBY);
    }
}
