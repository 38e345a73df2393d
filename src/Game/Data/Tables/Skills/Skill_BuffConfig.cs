namespace Tarnveil;

/// <summary>A status effect. Times are milliseconds.</summary>
public sealed class Tab_Skill_BuffConfig : TableRow
{
    public int ID;
    public string Name = "";
    public int BuffType;
    public bool IsDebuff;
    /// <summary>ObjectType values that can carry it; 16 is any.</summary>
    public List<int> CastTargetType = [];
    /// <summary>CrellType values that can carry it.</summary>
    public List<int> SoliderType = [];
    public float StartTime;
    /// <summary>-1 never ends.</summary>
    public float DuringTime;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/SkillEffect/")] public string BuffEffectRes = "";
    /// <summary>The part of the unit that the visual hangs on.</summary>
    public string BuffRoot = "";
    public List<string> Args = [""];
    public int AddType;
    public int AddLevelMax;
    public int AddEffectType;
    public int ReplaceWeight;
    public List<int> excludes = [];
    public int RingType;
}

public sealed class TabMgr_Skill_BuffConfig : Table<TabMgr_Skill_BuffConfig, Tab_Skill_BuffConfig>
{
    public Tab_Skill_BuffConfig? GetDataByID(int key) => Find(key);
}
