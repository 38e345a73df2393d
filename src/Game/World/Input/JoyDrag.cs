namespace Tarnveil;

/// <summary>A touch area whose first press asks the lobby to start a battle. No screen carries it: that start costs no stamina.</summary>
public sealed class JoyDrag : Behaviour, IPointerDownHandler
{
    bool flag = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (flag)
        {
            flag = false;
            EventCenter.Broadcast(EventDefine.Start);
        }
    }
}
