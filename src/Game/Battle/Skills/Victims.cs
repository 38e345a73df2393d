namespace Tarnveil;

/// <summary>The units caught by one hit of a skill. The lists are reused from hit to hit.</summary>
sealed class Victims
{
    public List<Object_Base> damgeTargets { get; } = [];

    /// <summary>The members of the caster's camp who stood in the area.</summary>
    public List<Object_Base> friendTargetList { get; } = [];

    public void Clear()
    {
        damgeTargets.Clear();
        friendTargetList.Clear();
    }

    public void Gather(SkillBase skill, IDamageArea area, int most)
    {
        if (Object_Base.Battle is not { } battle)
        {
            return;
        }

        battle.AddTargetsWithin(skill, area, most, damgeTargets);

        // Only a damage listener is told about friends, and searching a whole army at every hit is costly.
        if (skill.SkillDamageHandle is not null)
        {
            GatherFriends(battle.GetMyTeamObjectByObj(skill.Owner), area);
        }
    }

    void GatherFriends(List<Object_Base> camp, IDamageArea area)
    {
        foreach (var friend in camp)
        {
            if (!friend.isDead() && area.InDamageArea(friend))
            {
                friendTargetList.Add(friend);
            }
        }
    }
}
