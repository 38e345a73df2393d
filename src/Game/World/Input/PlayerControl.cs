namespace Tarnveil;

/// <summary>Gives the hero to the player, or takes it away for a fight, a door or a window.</summary>
public static class PlayerControl
{
    public static void Set(bool on) => EventManager.Instance.Broadcast(EventDefine.SetDragJoy, [on]);
}
