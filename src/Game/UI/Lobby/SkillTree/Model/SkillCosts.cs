namespace Tarnveil;

/// <summary>What opening or raising a skill costs, from a row's parallel lists.</summary>
public sealed class SkillCosts(List<int> types, List<string> values)
{
    readonly List<SkillCostBase> m_Costs =
        [.. types.Zip(values).Where(cost => cost.First == (int)SkillCostType.Point).Select(cost => new SkillCostPoint(cost.Second))];

    public int Points => m_Costs.OfType<SkillCostPoint>().Sum(cost => cost.Points);

    public bool Enough() => m_Costs.TrueForAll(cost => cost.Enough());

    public void Use() => m_Costs.ForEach(cost => cost.Use());
}
