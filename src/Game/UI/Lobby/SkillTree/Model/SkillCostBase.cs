namespace Tarnveil;

/// <summary>One part of what opening or raising a skill costs, with the value that its row gives it.</summary>
public abstract class SkillCostBase(SkillCostType type, string value)
{
    protected readonly SkillCostType m_CostType = type;
    protected readonly string m_CostValue = value;

    public abstract bool Enough();

    public abstract void Use();
}
