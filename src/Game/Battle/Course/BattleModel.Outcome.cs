using Tarnveil.BattleFramework;

namespace Tarnveil;

// Deaths, the end of a fight and what a victory brings.
public sealed partial class BattleModel
{
    const float BossDissolveSeconds = 3.5f;

    /// <summary>The boss that died in the current fight, until it has dissolved.</summary>
    public Object_Base? bossTemp { get; private set; }

    /// <summary>The hero has fallen or the goal fight is won. Whatever happens afterwards, that outcome stands.</summary>
    public bool IsRunDecided { get; private set; }

    /// <summary>Takes a dead unit out of its camp and ends the fight when that settles it.</summary>
    public void DelGameObject(Object_Base obj)
    {
        bool wasFighting = DataManager.Instance.IsFighting && !IsRunDecided;
        if (!CampAObjs.Remove(obj) && CampBObjs.Remove(obj))
        {
            EnemyManager.Instance.RemoveEnemy(obj);
        }

        if (obj is Object_Hero)
        {
            BattleOver(false, obj);
            return;
        }

        // A trap can kill on a quiet walk, and the army fights on after the hero has fallen: neither decides anything.
        if (!wasFighting)
        {
            return;
        }

        if (IsBoss(obj))
        {
            bossTemp = obj;
        }

        if (CampAObjs.Count == 0)
        {
            BattleOver(false, obj);
        }
        else if (CampBObjs.Count == 0)
        {
            BattleOver(true, obj);
            BossDestroyShow();
        }
    }

    /// <summary>Declares the end of the fight; <paramref name="obj"/> is the unit whose death ended it.</summary>
    public void BattleOver(bool isVictory, Object_Base obj)
    {
        if (IsRunDecided)
        {
            return;
        }

        DataManager.Instance.IsFighting = false;
        IsRunDecided = isVictory ? CurrentLevel.EndsRunAt(enemyPoint) : obj is Object_Hero;

        if (isVictory)
        {
            Celebrate(obj);
        }
        else if (obj is Object_Hero)
        {
            PlayerManager.Instance.BattleOver(false, bossTemp);
        }

        EnemyManager.Instance.BattleOver();

        if (isVictory && ObjectManager.Instance.enemyPoint.Count == 0 && !RewardManager.Instance.reward_dic.ContainsKey(PropId.Key))
        {
            EventCenter.Broadcast(EventDefine.FindKey);
        }

        EventCenter.Broadcast(EventDefine.BattleOver, isVictory);
    }

    /// <summary>Dissolves the fight's dead boss, if there is one, and then shows the victory that it held back.</summary>
    public void BossDestroyShow()
    {
        if (bossTemp is not { } boss)
        {
            return;
        }

        // Settled now: the hero is free to walk, and may be through the door before the body is gone.
        bool winsRun = CurrentLevel.EndsRunAt(boss.point);
        UIManager.Instance.HideWnd(ConStr.BATTLEPANEL);
        boss.DissoveHide();

        Game.Time.CreateTimer(BossDissolveSeconds, _ =>
        {
            // Back in its own place, under any window that opened while the body dissolved.
            UIManager.Instance.ShowWnd(ConStr.BATTLEPANEL, bTop: false);
            if (winsRun)
            {
                UIManager.Instance.PopUpWnd(ConStr.ENDPANEL, true, true);
            }

            if (boss.IsAlive())
            {
                boss.Destroy();
            }

            if (bossTemp == boss)
            {
                bossTemp = null;
            }
        });
    }

    /// <summary>Leaves the level's reward units asleep where the enemy stood.</summary>
    public void BattleOverCreateCrell()
    {
        if (enemyPoint is not { } point)
        {
            return;
        }

        Tab_Arms_Random reward = TabMgr_Arms_Random.Instance[CurrentLevel.Row.num];
        for (int i = 0; i < reward.Times; i++)
        {
            var kind = (CrellType)WeightedDraw.AnyOf(reward.ArmType);
            int count = WeightedDraw.AnyOf(reward.ArmNum);
            CrellManager.Instance.TalentCreateCrell(count, point, BehaviorType.Sleep, kind, true, false);
        }
    }

    void Celebrate(Object_Base lastDead)
    {
        if (lastDead is Object_Enemy)
        {
            EnemyManager.Instance.ShowAward(enemyPoint);
            if (lastDead.point is { isGoalie: false })
            {
                BattleOverCreateCrell();
            }

            CameraLogic.Instance?.SetCameraState(CameraState.Follow);
            CameraLogic.Instance?.ResetCamera();
        }

        if (!lastDead.isTrigger)
        {
            TalentManager.Instance.ApplyTalent(TalentTime.AfterBattle);
            TalentManager.Instance.TalentImport(TalentId.AfterFight);
        }

        CrellManager.Instance.ClearSkillCrell();
        PlayerManager.Instance.BattleOver(true, bossTemp);
    }
}
