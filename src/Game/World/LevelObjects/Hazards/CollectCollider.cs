namespace Tarnveil;

/// <summary>Logs whatever enters its trigger; an aid for laying out levels.</summary>
public sealed class CollectCollider : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Log.Info($"{other}");

    public void OnTriggerExit(Collider other)
    {
    }
}
