namespace Tarnveil;

/// <summary>A skill's numbers, in seconds and world units, with its hits and its child object.</summary>
public sealed class SkillBasicData
{
    public int tableId { get; private set; }
    public SkillType skillType { get; private set; }
    public float CdTime { get; set; }

    /// <summary>The length of a cast.</summary>
    public float AllTime { get; set; }

    /// <summary>How near a unit walks to its target before casting.</summary>
    public float Range { get; set; }

    public int TargetType { get; set; }
    public TargetCamp TargetCamp { get; set; }
    public TargetCamp DamageTargetCamp { get; set; }

    /// <summary>A bit mask over <see cref="ObjectType"/>.</summary>
    public int DamageTargetType { get; set; }

    /// <summary>0 for none.</summary>
    public int HitSoundId { get; private set; }

    public List<SkillDirectData> directDatas { get; } = [];
    public List<SkillChildData> childDatas { get; } = [];
    public Tab_Skill_BaseConfig Config { get; private set; } = null!;

    public void Init(int tabId)
    {
        tableId = tabId;
        Config = TabMgr_Skill_BaseConfig.Instance.GetDataByID(tabId).OrThrow(tabId);
        skillType = (SkillType)Config.SkillType;
        CdTime = TableCell.Thousandths(Config.CDTime);
        AllTime = TableCell.Thousandths(Config.SkillTime);
        Range = TableCell.Thousandths(Config.Range);
        TargetType = Config.TargetType;
        TargetCamp = (TargetCamp)Config.TargetCamp;
        DamageTargetCamp = (TargetCamp)Config.DamageTargetCamp;
        DamageTargetType = Config.DamageTargetType;
        InitDirect(Config.SkillDirect1);
        InitDirect(Config.SkillDirect2);
        InitDirect(Config.SkillDirect3);
        InitChild(Config.SkillChild1);
        HitSoundId = FindHitSound();
    }

    public SkillChildData? GetChildDataById(int tabId)
    {
        foreach (var child in childDatas)
        {
            if (child.tableId == tabId)
            {
                return child;
            }
        }

        return null;
    }

    void InitDirect(int directId)
    {
        if (directId != TableCell.None && !directDatas.Exists(direct => direct.tableId == directId))
        {
            var direct = new SkillDirectData();
            direct.Init(directId);
            directDatas.Add(direct);
        }
    }

    void InitChild(int childId)
    {
        if (childId != TableCell.None)
        {
            var child = new SkillChildData();
            child.Init(childId);
            childDatas.Add(child);
        }
    }

    /// <summary>The sound is on the damage row that shares its id with the first hit, or else on the child's damage row.</summary>
    int FindHitSound()
    {
        var damageId = Config.SkillDirect1 != TableCell.None
            ? Config.SkillDirect1
            : TabMgr_Skill_ChildConfig.Instance.GetDataByID(Config.SkillChild1)?.flyDamageID;
        return damageId is { } id ? TabMgr_Skill_DamageConfig.Instance.GetDataByID(id)?.HitSoundId ?? 0 : 0;
    }
}
