/*
 * Rows of battle numbers, looked up by level alone, unlike the lobby's evolve table, whose key
 * also carries the form.
 */
namespace Tarnveil;

/// <summary>The hero's numbers in battle at one level.</summary>
public sealed class Tab_Hero_GrowUpConfig : TableRow
{
    public int Level;
    public int modelId;
    public int star;
    public int Experience;
    public int HP;
    public int Attack;
    public int Defend;
    public int AttackSpeed;
    /// <summary>Hundredths.</summary>
    public int CritRate;
    public int EvasionRate;
    public int unlocknewskills;
    /// <summary>Not 0 where the hero has to evolve.</summary>
    public int EvolutionMaterial;
    [Refers<Tab_PropConfig>(None = 0)] public List<int> EvolutionMaterial_ID = [];
    /// <summary>
    /// Paired by position with the ids: ids [7, 9] and counts [2, 5] ask for two of item 7 and five
    /// of item 9.
    /// </summary>
    [SameLengthAs(nameof(EvolutionMaterial_ID))] public List<int> EvolutionMaterial_Num = [];
}

public sealed class TabMgr_Hero_GrowUpConfig : Table<TabMgr_Hero_GrowUpConfig, Tab_Hero_GrowUpConfig>
{
    public Tab_Hero_GrowUpConfig? GetDataByLevel(int key) => Find(key);
}
