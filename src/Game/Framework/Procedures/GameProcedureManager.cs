namespace Tarnveil;

/// <summary>The game's flow: the lobby on the first frame, then to and from battles on request.</summary>
public sealed class GameProcedureManager
{
    readonly Dictionary<GameProcedureType, GameProcedureBase> m_ProcedureList = new()
    {
        [GameProcedureType.E_GAME_PROCEDURE_LOBBY] = new GameProcedureLobby(),
        [GameProcedureType.E_GAME_PROCEDURE_BATTLE] = new GameProcedureBattle(),
    };

    GameProcedureBase? m_CurrentProcedure;

    public bool Init() => m_ProcedureList.Values.All(procedure => procedure.Init(this));

    public void Update()
    {
        if (m_CurrentProcedure is null)
        {
            ForceChangeProcedure(GameProcedureType.E_GAME_PROCEDURE_LOBBY);
        }

        m_CurrentProcedure?.Update();
    }

    /// <summary>Switches to another procedure; asking for the current one does nothing.</summary>
    public void ChangProcedure(GameProcedureType type)
    {
        if (m_CurrentProcedure?.GetProcedureType() != type)
        {
            ForceChangeProcedure(type);
        }
    }

    public void ForceChangeProcedure(GameProcedureType type)
    {
        var next = m_ProcedureList[type];
        m_CurrentProcedure?.OnLeave();
        m_CurrentProcedure = next;
        next.OnEnter();
    }

    public GameProcedureBase? GetActiveProcedure() => m_CurrentProcedure;

    public GameProcedureType GetGameProcedureType() => m_CurrentProcedure?.GetProcedureType() ?? GameProcedureType.E_GAME_PROCEDURE_LOGIN;
}
