namespace Tarnveil;

/// <summary>Walks straight to a point on the ground.</summary>
public sealed class Action_MoveToPos(Object_Base owner) : Action_Base(owner, AnimationState.Walk)
{
    const float ArrivalDistance = 0.1f;

    public Vector3 targetPos { get; private set; }
    public bool isComplete { get; private set; } = true;

    public override void StartAction(ActionArgs pars)
    {
        base.StartAction(pars);
        targetPos = pars.Position.Flat;
        isComplete = false;
    }

    public override void Update()
    {
        if (isComplete)
        {
            return;
        }

        Owner.FaceDir(targetPos - Owner.getPosition());
        Owner.Move(Vector3.Forward * (Owner.objectData.MS * Clock.Delta));
        if (Utility.getNoHeightDistance(Owner.getPosition(), targetPos) <= ArrivalDistance)
        {
            isComplete = true;
            Finish();
        }
    }
}
