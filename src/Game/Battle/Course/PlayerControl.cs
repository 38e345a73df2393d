namespace Tarnveil;

/// <summary>Switches the player's steering of the hero on and off.</summary>
public static class PlayerControl
{
    public static void Give() => EventManager.Instance.Broadcast(EventDefine.SetDragJoy, [true]);

    public static void Take() => EventManager.Instance.Broadcast(EventDefine.SetDragJoy, [false]);
}
