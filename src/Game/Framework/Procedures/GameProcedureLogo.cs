namespace Tarnveil;

/// <summary>The maker's logo. Not registered: the game opens on its loading window.</summary>
public sealed class GameProcedureLogo : GameProcedureBase
{
    public override GameProcedureType GetProcedureType() => GameProcedureType.E_GAME_PROCEDURE_LOGO;
}
