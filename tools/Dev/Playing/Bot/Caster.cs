namespace Tarnveil.Tools;

/// <summary>The bot's part in a fight: it casts its skills in turn, and keeps a heal for when it is needed.</summary>
sealed class Caster(Thumb thumb)
{
    const float ReactionTime = 0.5f;
    const float CastTime = 1.2f;
    const float HurtBelow = 0.75f;

    readonly Dictionary<int, float> lastCast = [];

    public void Fight(Object_Hero hero)
    {
        var isHurt = Math.Min(Army.Health, Army.HealthOf(hero)) < HurtBelow;
        var next = SkillExpend.Existing?.Owner.GetAllInChildren<SkillItem>()
            .Where(button => button.id != 0 && !button.isCD && (isHurt || !Heals(button.id)))
            .MinBy(button => lastCast.GetValueOrDefault(button.id));
        if (next is not null && hero.SkillCost.CostEnough(next.SkillExpendCount()))
        {
            lastCast[next.id] = Clock.Time;
            thumb.Tap(next.Owner, CastTime);
        }
        else
        {
            thumb.Rest(ReactionTime);
        }
    }

    static bool Heals(int skillId) => TabMgr_Skill_DamageConfig.Instance.GetDataByID(skillId)?.HpType == (int)DamageHpType.AddHp;
}
