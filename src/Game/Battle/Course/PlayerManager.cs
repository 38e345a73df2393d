using System.Globalization;

namespace Tarnveil.BattleFramework;

/// <summary>The player's side of a battle: the hero, the army, and their part in starting and ending a fight.</summary>
public sealed class PlayerManager : MonoSingleton<PlayerManager>
{
    public const int SummonSkillId = 1005;

    /// <summary>What the summon costs on top while it calls twice as many.</summary>
    const int DoubleSummonSurcharge = 10;

    public readonly PlayerStateManager playerStateMgr = new();
    public readonly CrellGroup crellGroup = new();

    /// <summary>How many units of each kind have been collected, less those lost.</summary>
    public readonly Dictionary<CrellType, int> crellTypeDic = [];

    public Object_Hero? hero { get; private set; }

    /// <summary>The level point of the running fight.</summary>
    public Point? startPoint { get; private set; }

    Object_Hero? PresentHero => hero.IsAlive() ? hero : null;

    public Object_Hero? GetHero() => hero;

    public void CreateHero() => hero = ObjectManager.Instance.CreateHero();

    public void CreateScope() => ObjectManager.Instance.CreateScope();

    public void LoadSceneComplete()
    {
        CreateHero();
        CreateScope();
    }

    public void Move2StartPos(bool isMove) => PresentHero?.SetStartState(isMove);

    public void MoveHero(Vector2 dir) => PresentHero?.MoveHero(dir);

    public void DoMoveAction() => PresentHero?.DoMoveAction();

    public void DoIdleAction() => PresentHero?.DoIdleAction();

    /// <summary>Puts the hero at a position, with the army in formation around it.</summary>
    public void ResetHeroPos(Vector3 position)
    {
        PresentHero?.Owner.Position = position;
        crellGroup.ResetCrellsPos();
    }

    public void CollectCrell(Object_Crell unit)
    {
        crellGroup.Collect(unit);
        CrellManager.Instance.RemoveCollect(unit);
        AddCrellNum(unit);
        Sounds.Play(SoundId.CrellCollected);
        CrellBuffManager.Instance.AddCrellBuff(unit);
        unit.property.FightPower.OnCollectFinish();
    }

    public void RemoveCrell(Object_Crell unit)
    {
        ReleaseCrellNum(unit);
        crellGroup.RemoveCrell(unit);
    }

    public void AddCrellNum(Object_Crell unit) => crellTypeDic[unit.crellType] = GetCrellNum(unit.crellType) + 1;

    public void ReleaseCrellNum(Object_Crell unit)
    {
        if (crellTypeDic.ContainsKey(unit.crellType))
        {
            crellTypeDic[unit.crellType]--;
        }
    }

    public int GetCrellNum(CrellType type) => crellTypeDic.GetValueOrDefault(type);

    /// <summary>The army's first unit of a kind, if it has one.</summary>
    public Object_Crell? IsGetCrellType(CrellType type) => crellGroup.crells.Find(unit => unit.crellType == type);

    public void ReduceCrell(int num) => crellGroup.ReduceCrell(num);

    public double CalculateBattlePower()
    {
        double power = hero?.property.FightPower.Value ?? 0;
        foreach (Object_Crell unit in crellGroup.crells)
        {
            power += unit.property.FightPower.Value;
        }

        return power;
    }

    /// <summary>The energy that one cast of a hero skill takes, with the run's talents.</summary>
    public static float SkillEnergyCost(int skillId)
    {
        bool surcharged = skillId == SummonSkillId && TalentManager.Instance.IsGetTalent(TalentId.DoubleSummons);
        return TabMgr_Skill_BaseConfig.Instance[skillId].SkillExpend + (surcharged ? DoubleSummonSurcharge : 0);
    }

    public void UseSkill(string skillId)
    {
        if (PresentHero is not { CurrentBehavior: BehaviorType.Fighting, Buffs.IsDisableSkill: false } caster)
        {
            return;
        }

        EventManager.Instance.Broadcast(EventDefine.PlayerUseSkill, [skillId]);
        int id = int.Parse(skillId, CultureInfo.InvariantCulture);
        TalentManager.Instance.ApplyTalent(TalentTime.UseSkill, skillId: id);
        caster.SkillCost.Cost(SkillEnergyCost(id));

        if (id == SummonSkillId)
        {
            TalentManager.Instance.TalentImport(TalentId.DoubleSummons);
            TalentManager.Instance.TalentImport(TalentId.StrongSummons);
        }
    }

    /// <summary>Starts the fight against the enemy team of a level point.</summary>
    public void BattleStart(Point point)
    {
        // The hero can still fall to a stray shot while a boss makes its entrance.
        if (BattleManager.Current?.BattleModel is not { IsRunDecided: false } model || PresentHero is not { } leader)
        {
            return;
        }

        startPoint = point;
        EnemyManager.Instance.shedpoolid = point.DropId;
        CameraLogic.Instance?.ResetCamera();
        model.SetBattleObj([leader, .. crellGroup.crells], EnemyManager.Instance.enemys);
        PlayerControl.Set(false);
        EventCenter.Broadcast(EventDefine.OpenSkillUI);
        EventCenter.Broadcast(EventDefine.BattleStart);
    }

    public void BattleOver(bool isVictory, Object_Base? bossTemp)
    {
        if (isVictory)
        {
            PresentHero?.ChangeBehavior(BehaviorType.PlayerCtrl);
            crellGroup.BattleOver();
            if (startPoint != null)
            {
                ClaimSpoils(startPoint, bossDied: bossTemp != null);
            }
        }
        else
        {
            UIManager.Instance.PopUpWnd(ConStr.ENDPANEL, true, false);
        }

        startPoint = null;
    }

    public void ClearData()
    {
        hero = null;
        crellGroup.ClearData();
        crellTypeDic.Clear();
        DestroySelf();
    }

    static void ClaimSpoils(Point point, bool bossDied)
    {
        RewardManager.Instance.CreateData(EnemyManager.Instance.shedpoolid, point);
        // After a boss the banner waits until the body has dissolved.
        if (CurrentLevel.EndsRunAt(point) && !bossDied)
        {
            UIManager.Instance.PopUpWnd(ConStr.ENDPANEL, true, true);
        }
        else
        {
            PlayerControl.Set(true);
        }
    }
}
