namespace Tarnveil;

/// <summary>The steps that giving up and collecting the result share.</summary>
public static class BattleExit
{
    /// <summary>Puts the battle screen at rest, since it is pooled for the next run.</summary>
    public static void ResetBattleScreen()
    {
        Tween.Kill(EvolvePanel.TimerTweenId);
        EventCenter.Broadcast(EventDefine.InitBattlePanel);
    }

    /// <summary>Leaving the battle procedure empties the run's bag, so anything to be kept must be granted first.</summary>
    public static void GoToLobby()
    {
        UIManager.Instance.CloseAllWnd();
        Crell.HUD.HUDSystem.Instance.ClearHUDCash();
        Crell.Pool.GameObjectPoolManager.Instance.ClearCash();
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_LOBBY);
    }
}
