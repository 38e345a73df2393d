namespace Tarnveil.Engine;

/// <summary>Heard by the behaviours of both objects when a body meets or leaves a solid collider that has no body itself.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    void OnContactExit(Collider other)
    {
    }
}
