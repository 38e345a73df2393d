namespace Tarnveil.Engine;

/// <summary>
/// Heard by the behaviours of both objects when a body crosses the edge of a trigger.
/// A body that is already inside when the trigger is switched on has not entered.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
