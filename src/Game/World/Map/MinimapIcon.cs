namespace Tarnveil;

/// <summary>Puts its object on the map. Enemies, sleepers and buffs stay secret until the hero has been near them.</summary>
public sealed class MinimapIcon : Behaviour
{
    const string IconTemplate = "GameRes/Prefabs/UI/Map/MinimapIcon";

    [Authored] public MinimapIconType minmapIconType;

    SceneObject? player;
    Map? map;

    public SceneObject iconObj { get; private set; } = null!;

    public Vector3 TargetPosition => Owner.Position.Flat;

    protected override void Awake()
    {
        iconObj = LoadingManager.Instance.Spawn(IconTemplate, null);
        iconObj.Require<Image>().Sprite = DataManager.Instance.GetMinimapIcon(minmapIconType);
        iconObj.SetActive(minmapIconType is not (MinimapIconType.Enemy or MinimapIconType.Arms or MinimapIconType.Buff));
    }

    protected override void OnDestroy()
    {
        if (iconObj.IsAlive())
        {
            iconObj.Destroy();
        }
    }

    /// <summary>Registers once and never again, so an icon that the map has removed stays removed.</summary>
    protected override void Update()
    {
        player ??= Scene.FindWithTag(Tags.Hero);
        if (map is not null || Scene.FindOfType<Map>() is not { } panel)
        {
            return;
        }

        map = panel;
        iconObj.SetParent(map.mapInfo.mapIconPoint, keepWorld: false);
        map.AddMinnMapIcon(Owner, iconObj.Rect);
        if (Owner.Tag == Tags.Hero)
        {
            map.Fog.pos = iconObj;
        }
    }

    protected override void LateUpdate()
    {
        if (iconObj.IsAlive() && !iconObj.ActiveSelf && player.IsAlive())
        {
            iconObj.SetActive(Vector3.Distance(player.Position, Owner.Position) <= GameDefine.enemycreateRange);
        }
    }
}
