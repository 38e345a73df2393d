namespace Tarnveil;

/// <summary>How a skill's child object looks, flies and strikes, in seconds and world units.</summary>
public sealed class ThrowResource
{
    public int tableId { get; private set; }
    public ChildType type { get; set; }
    public string asset { get; private set; } = "";

    /// <summary>The resource path of <see cref="asset"/>.</summary>
    public string AssetPath { get; private set; } = "";

    /// <summary>The node of the caster that it starts from.</summary>
    public string bindPoint { get; set; } = "";

    /// <summary>The node of the target that a homing object aims at.</summary>
    public string hitPoint { get; set; } = "";

    /// <summary>1 makes a ground area a full circle.</summary>
    public int follow { get; set; }

    /// <summary>A flying object hits what it passes.</summary>
    public bool isCollision { get; set; }

    /// <summary>The most units a flying object hits, or the most strikes of a ground area.</summary>
    public int maxHit { get; set; }

    public float hitInterval { get; set; }

    /// <summary>The delay before a ground area's first strike.</summary>
    public float DamageTime { get; set; }

    public HitArea Area { get; set; }
    public DamageShape Shape => Area.Shape;
    public bool IsSelfCenterd => Area.IsSelfCenterd;
    public float Range => Area.Range;
    public float Width => Area.Width;
    public int MaxTarget => Area.MaxTarget;

    /// <summary>The pull on an arcing flight; 0 or less flies flat.</summary>
    public float vAccelerate { get; set; }

    public float lifeTime { get; set; }
    public float speed { get; set; }
    public float radius { get; set; }

    public void Init(int tabId)
    {
        var row = TabMgr_Skill_ChildConfig.Instance.GetDataByID(tabId).OrThrow(tabId);
        tableId = tabId;
        type = (ChildType)row.childType;
        asset = row.flyAsset;
        AssetPath = GameDefine.SkillEffectPath + asset;
        bindPoint = row.flyPoint;
        hitPoint = row.flyHitPoint_1;
        follow = row.flyIFFollow_1;
        isCollision = row.isCollision == 1;
        maxHit = row.MaxHit;
        hitInterval = TableCell.Thousandths(row.HitInterval);
        DamageTime = TableCell.Thousandths(row.DamageTime);
        Area = HitArea.FromCells(row.Shape, row.Center, row.Range, row.Width, row.TargetCount);
        vAccelerate = TableCell.Thousandths(row.verticalAccelerate);
        lifeTime = TableCell.Thousandths(row.time);
        speed = TableCell.Thousandths(row.speed);
        radius = TableCell.Thousandths(row.radius);
    }
}
