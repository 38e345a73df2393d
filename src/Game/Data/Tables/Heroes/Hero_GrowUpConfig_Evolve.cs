namespace Tarnveil;

/// <summary>One hero form at one level, as the lobby shows it. Each percent column multiplies the column before it.</summary>
public sealed class Tab_Hero_GrowUpConfig_Evolve : TableRow
{
    /// <summary>Starts with the four digits of the form's id.</summary>
    public int AllLevelObject;
    public int Level;
    [Refers<Tab_Hero_BaseConfig>] public int modelId;
    /// <summary>Forms that evolve into this one.</summary>
    [Refers<Tab_Hero_BaseConfig>(None = 0)] public List<int> Front = [];
    /// <summary>Forms that this one evolves into.</summary>
    [Refers<Tab_Hero_BaseConfig>(None = 0)] public List<int> Next = [];
    public int FModelNumber;
    public int star;
    public int Experience;
    public float ExPercent = 1f;
    public int HP;
    public float HPPercent = 1f;
    public int Attack;
    public float ATKPercent = 1f;
    public int Defend;
    public float DEFPercent = 1f;
    public int AttackSpeed;
    public float ATTSPercent = 1f;
    public float CritRate;
    public float CRPercent = 1f;
    public float EvasionRate;
    public float EVPercent = 1f;
    public int unlocknewskills;
    public int EvolutionMaterial;
    [Refers<Tab_PropConfig>(None = 0)] public List<int> EvolutionMaterial_ID = [];
    [SameLengthAs(nameof(EvolutionMaterial_ID))] public List<int> EvolutionMaterial_Num = [];
    /// <summary>1 on the row that opens a form's group.</summary>
    public int IsEvolveNode;
}

public sealed class TabMgr_Hero_GrowUpConfig_Evolve : Table<TabMgr_Hero_GrowUpConfig_Evolve, Tab_Hero_GrowUpConfig_Evolve>
{
    public Tab_Hero_GrowUpConfig_Evolve? GetDataByAllLevelObject(int key) => Find(key);
}
