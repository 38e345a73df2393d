namespace Tarnveil;

/// <summary>A unit's configuration, read from its table rows and converted to world units.</summary>
public class ObjectData
{
    const float CriticalMultiplier = 2f;

    public long objectId { get; set; }
    public int configId { get; set; }
    public ObjectType objectType { get; set; }
    public float HPMax { get; set; }

    /// <summary>Movement speed in units per second.</summary>
    public float MS { get; set; }

    /// <summary>Attack.</summary>
    public float P_A { get; set; }

    /// <summary>Chance of a critical hit, in percent.</summary>
    public float Cri { get; set; }

    public float AS { get; set; }
    public float Cri_damage { get; set; }

    /// <summary>Evolve energy that the player gains when this monster dies.</summary>
    public int Energy { get; set; }

    public float fightPower { get; set; }

    /// <summary>HP healed by each of the unit's own hits.</summary>
    public float attackHp { get; set; }

    public AtkRangeType AtkRangeType { get; set; }
    public float ModelRadius { get; set; }

    /// <summary>The body radius that ranges and hit areas count with.</summary>
    public float LogicRadius { get; set; }

    /// <summary>The model's resource path, which is also its pool key.</summary>
    public string ResPath { get; set; } = "";

    public float hpSliderY { get; set; }
    public Tab_Hero_BaseConfig Config { get; private set; } = null!;
    public Tab_Hero_ResConfig ResConfig { get; private set; } = null!;

    public virtual void Init(long objId, int tableId)
    {
        objectId = objId;
        configId = tableId;
        Config = TabMgr_Hero_BaseConfig.Instance.GetDataByID(tableId).OrThrow(tableId);
        ResConfig = TabMgr_Hero_ResConfig.Instance.GetDataByID(Config.ResID).OrThrow(Config.ResID);
        objectType = (ObjectType)Config.ObjectType;
        HPMax = Config.HPMax;
        MS = TableCell.Thousandths(Config.MS);
        P_A = Config.P_A;
        AS = 1f;
        Cri_damage = CriticalMultiplier;
        Energy = Config.Point;
        InitData();
        ResPath = ResConfig.ResPath + ResConfig.ModelName;
        LogicRadius = TableCell.Thousandths(ResConfig.LogicRadius);
        ModelRadius = TableCell.Thousandths(ResConfig.ModelRadius);
        hpSliderY = TableCell.Thousandths(ResConfig.HeadHeight);
        AtkRangeType = (AtkRangeType)Config.AtkRangeType;
    }

    /// <summary>Lets the hero and the army replace the table's numbers with those the player has earned.</summary>
    public virtual void InitData()
    {
    }
}
