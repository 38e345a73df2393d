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

        var step = Owner.objectData.MS * Clock.Delta;
        Owner.FaceDir(targetPos - Owner.getPosition());
        Owner.Move(Vector3.Forward * step);

        // A walker whose steps are longer than the ring is wide could swing from side to side of it for good; within half a step it
        // has got there.
        if (Utility.getNoHeightDistance(Owner.getPosition(), targetPos) <= MathF.Max(ArrivalDistance, step / 2))
        {
            isComplete = true;
            Finish();
        }
    }
}
