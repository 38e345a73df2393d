namespace Tarnveil;

/// <summary>One thing a unit can be doing. Each is made on first use and kept for the unit's life.</summary>
public abstract class Action_Base(Object_Base owner, string animation)
{
    public delegate void ActionStartHandler(Action_Base action);

    public delegate void ActionFinishHandler(Action_Base action);

    public Object_Base Owner => owner;
    public ActionStartHandler? ActionStartHandle { get; set; }
    public ActionFinishHandler? ActionFinishHandle { get; set; }

    public virtual void StartAction(ActionArgs pars)
    {
        ActionStartHandle?.Invoke(this);
        owner.PlayAnimatorAction(animation);
    }

    public virtual void Update()
    {
    }

    public virtual void Leave()
    {
    }

    /// <summary>Another action is taking over.</summary>
    public virtual void Cancel()
    {
        Finish();
        Leave();
    }

    public virtual void Finish()
    {
        owner.actionMgr?.ActionFinish(isNext: true);
        ActionFinishHandle?.Invoke(this);
    }
}
