/*
 * Each update reads the target's position afresh, turns the unit and takes one step, so a moving
 * target is chased. Action_Follow changes the step and the arrival through the virtual methods.
 * Until StartAction has run, Update does nothing, because the action begins as complete.
 */
namespace Tarnveil;

/// <summary>Walks after an object until it gets there, or the object is gone.</summary>
public class Action_MoveToTarget(Object_Base owner) : Action_Base(owner, AnimationState.Walk)
{
    /// <summary>Nearer than this the unit keeps its heading, or it would spin on the spot.</summary>
    const float TurnDistance = 0.2f;

    const float ArrivalDistance = 0.05f;

    public bool isCompleteMove { get; private set; } = true;

    protected SceneObject? target { get; private set; }

    protected float StepLength => GetMoveSpeed() * Clock.Delta;

    public override void StartAction(ActionArgs pars)
    {
        base.StartAction(pars);
        target = pars.Target;
        isCompleteMove = false;
    }

    public override void Update()
    {
        if (isCompleteMove)
        {
            return;
        }

        if (target.IsAlive())
        {
            DoMoveToPos(target.Position.Flat);
        }
        else
        {
            Finish();
        }
    }

    public override void Finish()
    {
        // Set before the base call, which may start a queued action: if that is this same object,
        // StartAction clears the flag, and setting it afterwards would halt the new walk.
        isCompleteMove = true;
        base.Finish();
    }

    protected virtual void DoMoveToPos(Vector3 aim)
    {
        if (Utility.getNoHeightDistance(Owner.getPosition(), aim) > TurnDistance)
        {
            Owner.FaceDir(aim - Owner.getPosition());
        }

        Move(aim);
        if (Utility.getNoHeightDistance(Owner.getPosition(), aim) <= ArrivalDistance)
        {
            MoveComplete();
        }
    }

    protected virtual float GetMoveSpeed() => Owner.objectData.MS;

    /// <summary>
    /// Steps along the unit's own heading, so the aim counts only through the turn made beforehand.
    /// </summary>
    protected virtual void Move(Vector3 aim) => Owner.Move(Vector3.Forward * StepLength);

    protected virtual void MoveComplete() => Finish();
}
