/*
 * Tells a window's OnMessage which message UIManager.SendMessageToWnd is delivering to it.
 */
namespace Tarnveil;

public enum UIMsgID
{
    None,
    StopTipsForBossBattle,
}
