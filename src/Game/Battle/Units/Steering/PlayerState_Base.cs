namespace Tarnveil;

/// <summary>A phase of play, with hooks for its life cycle.</summary>
public abstract class PlayerState_Base
{
    public virtual void Init()
    {
    }

    public virtual void Start(object[]? pars)
    {
    }

    public virtual void Update()
    {
    }

    public virtual void End()
    {
    }
}
