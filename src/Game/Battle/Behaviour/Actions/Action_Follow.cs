/*
 * Reuses the chase of Action_MoveToTarget but sets the position itself, and reaching the slot does
 * not end it.
 */
namespace Tarnveil;

/// <summary>Glides after a formation slot without ever overshooting it, and goes on following once there.</summary>
public sealed class Action_Follow(Object_Base owner) : Action_MoveToTarget(owner)
{
    const float InSlotDistance = 0.01f;

    public override void StartAction(ActionArgs pars)
    {
        Owner.setPosition2(Owner.getPosition().Flat);
        base.StartAction(pars);
    }

    public override void Finish()
    {
        base.Finish();
        // Arrival never finishes this action, so a living target here means it was cut short; a
        // lost one leaves the heading alone.
        if (target.IsAlive())
        {
            Owner.FaceDir(target.Forward);
        }
    }

    protected override void DoMoveToPos(Vector3 aim)
    {
        if (Utility.getNoHeightDistance(Owner.getPosition(), aim) > InSlotDistance)
        {
            base.DoMoveToPos(aim);
        }
        else if (BattleFramework.PlayerManager.Instance.GetHero() is { } hero)
        {
            Owner.FaceDir(hero.Owner.Forward);
        }
    }

    /// <summary>
    /// MoveTowards stops at the aim: with 0.03 left and a step of 0.05, the unit moves 0.03.
    /// </summary>
    protected override void Move(Vector3 aim) => Owner.setPosition2(Vector3.MoveTowards(Owner.getPosition(), aim, StepLength));

    protected override void MoveComplete()
    {
    }
}
