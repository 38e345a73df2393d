namespace Tarnveil.Crell.HUD;

/// <summary>Hands out the bars and labels that float over units and monster points. It lives in the battle scene.</summary>
public sealed class HUDSystem : MonoSingleton<HUDSystem>
{
    /// <summary>Every HUD handed out so far; a reused one is listed again.</summary>
    readonly List<HUDBase> HUDList = [];

    public Camera? HUDCamera { get; private set; }
    public Canvas? HUDCanvas { get; private set; }

    /// <summary>Copies of the canvas's first child. Null in a scene without a HUD canvas, where no HUD is made.</summary>
    /// <summary>The template of every head-up display: the canvas's first child.</summary>
    public SceneObject? HUDGameObject { get; private set; }

    public GameObjectPool? HUDPool { get; private set; }

    public static void CreateHUD(Point point)
    {
        Log.Info(point.Owner.Name);
        Instance.CreateHUD(new HUDPointPosition(point), [HUDItemType.EnemyFp]);
    }

    public static void CreateHUD(Object_Hero hero) => Instance.CreateHUD(new HUDCrellPosition(hero), [HUDItemType.Fp, HUDItemType.HeroHP]);

    public static void CreateCrellHUD(Object_Base unit) => Instance.CreateHUD(new HUDCrellPosition(unit), [HUDItemType.SoliderHp]);

    public static void CreateHD(Object_Base enemy) => Instance.CreateHUD(new HUDCrellPosition(enemy), [HUDItemType.EnemyHP]);

    public override void Init()
    {
        HUDCamera = CommonTool.FindBehaviour<Camera>(Owner, "Camera");
        HUDCanvas = CommonTool.FindBehaviour<Canvas>(Owner, "Canvas");
        if (HUDCanvas is not null)
        {
            HUDGameObject = HUDCanvas.Owner.GetChild(0);
            HUDPool = new GameObjectPool(HUDGameObject);
        }
    }

    public void CreateHUD(HUDPositionBase pos, List<HUDItemType> types) => HUDPool?.Get(copy =>
    {
        var hud = copy.Require<HUDCommon>();
        hud.Home = this;
        copy.SetParent(HUDCanvas!.Owner, keepWorld: false);
        Utility.InitTransformLocal(copy);
        hud.OnCreated(pos, types);
        HUDList.Add(hud);
    });

    public void RemoveHUD(HUDBase? hud)
    {
        if (hud.IsAlive())
        {
            hud.Owner.SetActive(false);
            HUDPool?.Release(hud.Owner);
        }
    }

    /// <summary>Destroys every HUD, in use or pooled, before the battle is left.</summary>
    public void ClearHUDCash()
    {
        for (var i = HUDList.Count - 1; i >= 0; i--)
        {
            if (HUDList[i].IsAlive())
            {
                HUDList[i].Owner.Destroy();
            }
        }
    }
}
