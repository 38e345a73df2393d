using System.Globalization;

namespace Tarnveil;

/// <summary>
/// A marker in a level template that has the object manager build what it stands for: with the level,
/// or, for an enemy team, when the hero first comes near.
/// </summary>
public sealed class Point : ProximityTrigger
{
    const string MissingDropId = "Box点未配置dropid";

    [Authored] public PointType PointType;

    /// <summary>The object that carries the point's <see cref="MinimapIcon"/>; the point's own unless the template names another.</summary>
    [Authored] public SceneObject mapObj = null!;
    [Authored] public EnemyOrCrell enemyOrCrell = new();

    /// <summary>The buff pool of a buff point, or the status effect of a well.</summary>
    [Authored] public int BuffId;

    /// <summary>The <c>ShedConfig</c> pool of a monster or chest point, or the skill pool of a skill shop.</summary>
    [Authored] public int DropId;

    /// <summary>The point's number in its level. Drop slots, wells, buffs and screen icons find their point by it.</summary>
    [Authored] public int AwardId;

    /// <summary>Winning this fight on a stage's last level ends the run.</summary>
    [Authored] public bool isGoalie;

    public HUDBase? Hud { get; private set; }

    /// <summary>A monster point whose team has not been built yet.</summary>
    public bool is_open => PointType == PointType.Monsters && istrigger;

    protected override float Range => GameDefine.enemycreateRange;

    protected override bool CanFire => is_open;

    public void SetHUD(HUDBase? hud) => Hud = hud;

    /// <summary>Counts an enemy of the point's team into the power label above the point.</summary>
    public void AddHUDFp(Object_Enemy enemy)
    {
        if (Hud?.GetHUDItem(HUDItemType.EnemyFp) is HUDEnemyFp label)
        {
            label.AddFp(enemy.property.FightPower.Value);
        }
    }

    /// <summary>Takes a used-up point off the map.</summary>
    public void RemoveMapIcon() => EventCenter.Broadcast(EventDefine.RemoveMinimapIcon, mapObj);

    protected override void Awake()
    {
        mapObj ??= Owner;
        switch (PointType)
        {
            case PointType.Monsters:
                break;
            case PointType.Soldiers when string.IsNullOrEmpty(enemyOrCrell.TeamName):
                Log.Error("Crell的name未配置");
                break;
            case PointType.Soldiers:
                Build(teamName: enemyOrCrell.TeamName);
                break;
            case PointType.Box or PointType.SkillShop when DropId == 0:
                Log.Error(MissingDropId);
                break;
            case PointType.Box or PointType.SkillShop:
                Build(dropId: DropId);
                break;
            case PointType.Buff when BuffId == 0:
                Log.Error("buff点未配置buffid");
                break;
            case PointType.Buff or PointType.Well:
                Build(buffId: BuffId);
                break;
            default:
                Build();
                break;
        }
    }

    protected override void Start()
    {
        ObjectManager.Instance.allPoint.Add(this);
        if (PointType == PointType.Monsters)
        {
            ObjectManager.Instance.enemyPoint.Add(this);
        }
        else if (PointType == PointType.Soldiers)
        {
            EventCenter.Broadcast(EventDefine.ShowPointIcon, this);
        }
    }

    protected override void OnHeroNear()
    {
        if (string.IsNullOrEmpty(enemyOrCrell.TeamName))
        {
            Log.Error("Soldiers的name未配置");
        }
        else if (DropId == 0)
        {
            Log.Error(MissingDropId);
        }
        else
        {
            HUDSystem.CreateHUD(this);
            Build(teamName: enemyOrCrell.TeamName, dropId: DropId);
        }
    }

    void Build(string? teamName = null, int? buffId = null, int? dropId = null)
    {
        var buff = buffId?.ToString(CultureInfo.InvariantCulture);
        var drop = dropId?.ToString(CultureInfo.InvariantCulture);
        ObjectManager.Instance.CreateObj(PointType, Owner, teamName, buff, drop, this, AwardId);
    }
}
