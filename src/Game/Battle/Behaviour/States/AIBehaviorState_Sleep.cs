using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>An army unit waiting to be collected.</summary>
public sealed class AIBehaviorState_Sleep(Object_Base owner) : SingleActionState(owner, BehaviorType.Sleep, ActionStateType.Sleep)
{
    bool isCollect;

    /// <summary>Joins the army if the hero is near. For sleepers that no level point watches over.</summary>
    public void CheckCollect()
    {
        var hero = PlayerManager.Instance.GetHero();
        if (isCollect || Owner is not Object_Crell crell || !hero.IsAlive()
            || Utility.getNoHeightDistance(hero.getPosition(), crell.getPosition()) > GameDefine.CollectPersonRange)
        {
            return;
        }

        PlayerManager.Instance.CollectCrell(crell);
        BuffManager.Instance.GetCrellsSetProperty(crell);
        isCollect = true;
        crell.ChangeBehavior(BehaviorType.Follow);
    }
}
