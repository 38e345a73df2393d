/*
 * Brings the player to the main scene, loaded behind the loading window, and clears the buffs once
 * the main panel is up.
 */
namespace Tarnveil;

/// <summary>Between runs. Every entry reads the tables and the player's data afresh.</summary>
public sealed class GameProcedureLobby : GameProcedureBase
{
    public override GameProcedureType GetProcedureType() => GameProcedureType.E_GAME_PROCEDURE_LOBBY;

    public override void OnEnter()
    {
        LoadBehindWindow(ConStr.MainScene, LoadComplete);
        UIManager.Instance.GetWndByName(ConStr.BATTLEPANEL)?.m_GameObject?.SetActive(false);
        DataManager.Instance.PlayerEvergy = 0;
    }

    static void LoadComplete()
    {
        // Read while the loading window still covers the screen, so the main panel opens on fresh
        // data.
        LoadTablesAndPlayer();
        UIManager.Instance.CloseWnd(ConStr.LOADINGPANEL);
        UIManager.Instance.PopUpWnd(ConStr.MAINPANEL);
        BuffManager.Instance.ClearBuff();
    }
}
