using System.Globalization;

namespace Tarnveil;

/// <summary>A unit's skills: those of its table row and, for the hero, those the player picks during a run.</summary>
public sealed class SkillManager
{
    const int MaxPicks = 3;
    const float PassiveDelay = 20f;

    readonly List<SkillBase> m_Skills = [];
    bool isWaitingForBattle;

    public Object_Base Owner { get; private set; } = null!;

    /// <summary>Every skill by its id as decimal text, in the order they were learned.</summary>
    public OrderedDictionary<string, SkillBase> curSkills { get; } = [];

    /// <summary>The player's picks.</summary>
    public Dictionary<int, SkillBase> Skills { get; } = [];

    /// <summary>The skill learned last.</summary>
    public SkillBase? skillBase { get; private set; }

    /// <summary>Starts a cast, provided that the attacker has a target.</summary>
    public static bool UseSkill(Object_Base attacker, SkillBase skill)
    {
        if (attacker.Target is null)
        {
            return false;
        }

        skill.Begin();
        return true;
    }

    public static bool UseSkill(Object_Base attacker, string skillid) => UseSkill(attacker, attacker.skillMgr.curSkills[skillid]);

    public void Init(Object_Base owner)
    {
        Owner = owner;
        InitSkill();
    }

    /// <summary>Adds a skill that the player has picked, while there is room.</summary>
    public void AddSkill(int skillId)
    {
        if (Skills.Count >= MaxPicks || Contains(skillId))
        {
            return;
        }

        Skills.Add(skillId, Learn(skillId));
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips, true);
        EventCenter.Broadcast(EventDefine.SkillChangedToFP, skillId);
        EventCenter.Broadcast(EventDefine.SkillBattleValue);
    }

    public bool Contains(int id) => Find(id) is not null;

    public SkillBase? Find(int id) => curSkills.TryGetValue(KeyOf(id), out var skill) ? skill : null;

    /// <summary>The active skills, in a list that the next call reuses.</summary>
    public List<SkillBase> GetSkills()
    {
        m_Skills.Clear();
        m_Skills.AddRange(curSkills.Values.Where(skill => skill.basicData.skillType == SkillType.GeneralSkill));
        return m_Skills;
    }

    /// <summary>A unit casts one skill at a time.</summary>
    public void FinishRunningCasts()
    {
        foreach (var (_, skill) in curSkills)
        {
            if (skill.excute)
            {
                skill.Finish();
            }
        }
    }

    public void StopListening()
    {
        StopWaitingForBattle();
        foreach (var (_, skill) in curSkills)
        {
            skill.StopListening();
        }
    }

    public void Clear()
    {
        curSkills.Clear();
        Skills.Clear();
    }

    static string KeyOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    void InitSkill()
    {
        var setId = Owner.objectData.Config.Hero_Skill_ID;
        foreach (var id in TabMgr_Hero_SkillConfig.Instance.GetDataByID(setId).OrThrow(setId).Skill)
        {
            if (id != TableCell.None && StartsWith(id))
            {
                Learn(id);
            }
        }
    }

    /// <summary>The hero brings only basic attacks to a run; the rest it has to find.</summary>
    bool StartsWith(int id) =>
        Owner.objectData.objectType != ObjectType.Hero
        || (SkillType)TabMgr_Skill_BaseConfig.Instance.GetDataByID(id).OrThrow(id).SkillType == SkillType.GeneralAttack;

    SkillBase Learn(int id)
    {
        var skill = new SkillBase();
        skill.Init(Owner, KeyOf(id));
        curSkills.Add(skill.SkillId, skill);
        skillBase = skill;

        // Fights announce their start on the other bus, so in play a passive is only ever worth its battle power.
        if (skill.basicData.skillType == SkillType.Passive && !isWaitingForBattle)
        {
            isWaitingForBattle = true;
            EventManager.Instance.RegisterEvent(EventDefine.BattleStart, BattleStartCB);
        }

        return skill;
    }

    void BattleStartCB(object[] datas)
    {
        if (skillBase is not null)
        {
            Game.Instance?.StartRoutine(DelayChangeSkill(PassiveDelay, skillBase));
        }
    }

    IEnumerator<Wait> DelayChangeSkill(float delayTime, SkillBase skill)
    {
        yield return Wait.Seconds(delayTime);
        if (!Owner.isDead())
        {
            BattleFramework.PlayerManager.Instance.GetHero()?.ChangeBehavior(BehaviorType.Fighting);
            EventManager.Instance.Broadcast(EventDefine.PlayerUseSkill, [skill.SkillId]);
        }

        StopWaitingForBattle();
    }

    void StopWaitingForBattle()
    {
        if (isWaitingForBattle)
        {
            isWaitingForBattle = false;
            EventManager.Instance.RemoveEvent(EventDefine.BattleStart, BattleStartCB);
        }
    }
}
