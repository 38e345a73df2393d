/*
 * Runs a battle between OnEnter and OnLeave. Entering loads the battle scene behind the loading
 * window, and LoadComplete then sets up the battle, buff, talent and guide managers, which leaving
 * resets or disposes.
 */
namespace Tarnveil;

/// <summary>A run, from the first level of a stage to its result.</summary>
public sealed class GameProcedureBattle : GameProcedureBase
{
    public override GameProcedureType GetProcedureType() => GameProcedureType.E_GAME_PROCEDURE_BATTLE;

    public override void OnEnter()
    {
        // Holds during the load; LoadComplete then sets the battle's own scale.
        Clock.Scale = 1f;
        LoadBehindWindow(ConStr.BattleScene, LoadComplete);
    }

    public override void OnLeave()
    {
        BattleManager.Instance.Reset();
        CrellBuffManager.Instance.Dispose();
        TalentManager.Instance.Dispose();
        NoviceGuideManager.Instance.Dispose();
    }

    static void LoadComplete()
    {
        // Must come before the battle panel opens, or it would close that too.
        UIManager.Instance.CloseAllWnd();
        UIManager.Instance.PopUpWnd(ConStr.BATTLEPANEL);
        Clock.Scale = GameDefine.battleTimeScale;
        EventManager.Instance.Broadcast(EventDefine.SetDragJoy, false);
        BattleManager.Instance.Init();
        CrellBuffManager.Instance.InitData();
        TalentManager.Instance.InitData();
        NoviceGuideManager.Instance.InitData();
        EventCenter.Broadcast(EventDefine.RefreshArmItemBuff);
    }
}
