/*
 * Names the procedures; GameProcedureManager keys its registered ones by these values.
 */
namespace Tarnveil;

public enum GameProcedureType
{
    E_GAME_PROCEDURE_LOGO,
    E_GAME_PROCEDURE_LOGIN,
    E_GAME_PROCEDURE_LOBBY,
    E_GAME_PROCEDURE_BATTLE,
}
