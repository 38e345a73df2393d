using Tarnveil.Crell.Pool;

namespace Tarnveil;

/// <summary>Takes the unit out of its camp, which may end the fight, and removes the body a moment later.</summary>
public sealed class Action_Die(Object_Base owner) : Action_Base(owner, AnimationState.Death)
{
    public override void StartAction(ActionArgs pars)
    {
        base.StartAction(pars);
        Object_Base.Battle?.DelGameObject(Owner);
        Owner.objectModel.GetCollider()?.Enabled = false;
        EffectManager.Instance.HideEffect(ConStr.CollectEffectName, Owner, 0f);

        // A boss lies where it fell until the fight is over.
        if (Owner.objectData.objectType != ObjectType.Boss)
        {
            Game.Time.CreateTimer(GameDefine.otherDestroyTimer, DelayDestroy);
            Owner.DissoveHide();
        }
    }

    void DelayDestroy(Timer timer)
    {
        // A level change may have cleared the body away already.
        if (Owner.actionMgr is not null)
        {
            GameObjectPoolManager.Instance.Release(Owner.Model, Owner.objectData.ResPath);
            Owner.Destroy();
        }
    }
}
