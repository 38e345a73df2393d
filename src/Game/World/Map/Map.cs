/*
 * Keeps the battle window's map in step with the level. MinimapIcon hands each object and its icon
 * to AddMinnMapIcon, which stores the pair at the same index of two lists. LateUpdate then finds
 * the hero, has KnowsLevel measure the level from its two corner objects, and lets PlaceIcons walk
 * the lists. Moving the picture, zoom, spin and the choice of level picture hang on the hero's own
 * entry in those lists, through FollowHero.
 */
namespace Tarnveil.Ysmal;

/// <summary>The battle window's map: the level's picture, kept centred on the hero, with an icon for each object of interest.</summary>
public sealed class Map : Behaviour
{
    public const string PictureFolder = "GameRes/Texture/Minimap/";

    /// <summary>The scale of the "map" object. Icons are its children, so it must move this much further than they do.</summary>
    public const float PictureScale = 2f;

    static Map? instance;

    [Authored] public bool enableMap = true;

    /// <summary>The mode asked for.</summary>
    [Authored] public EMapMode MapMod = EMapMode.EMiniMap;
    [Authored] public GameMapData mapInfo = new();
    public UIRect? playerIcon;

    Object_Hero? hero;

    static Map() => Statics.OnReset(() => instance = null);

    /// <summary>A detached panel. The one in the battle window is found through the scene.</summary>
    public static Map Instance => instance ??= new Map();

    /// <summary>The reveal on the map picture.</summary>
    public TestFog Fog => mapInfo.mapRect.Owner.Require<TestFog>();

    public void GetMapSpriteList()
    {
        foreach (var level in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            if (Resources.Load<Texture>(PictureFolder + level.mapPath) is { } picture)
            {
                mapInfo.mapSprite.Add(picture);
            }
        }
    }

    /// <summary>Lets go of the level pictures, a frame from now.</summary>
    public IEnumerator<Wait> ReleaseSpritelist()
    {
        yield return Wait.Frame;
        mapInfo.mapSprite.Clear();
    }

    public void MapSwitch(EMapMode mode)
    {
        if (mode == EMapMode.EMiniMap)
        {
            PlaceFrame(mapInfo.MiniMapAnchorPos, mapInfo.MiniMapSize, mapInfo.MiniMapPos);
            mapInfo.zoomValue = mapInfo.MiniMapScale;
        }
        else if (mode == EMapMode.EBigMap)
        {
            PlaceFrame(mapInfo.BigMapAnchorPos, mapInfo.BigMapSize, mapInfo.BigMapPos);
            // Undoes the last spin so that the big map starts upright; with SpinMap on, FollowHero
            // turns the mask again afterwards.
            mapInfo.maskRect.Owner.LocalRotation = Quaternion.Identity;
            mapInfo.zoomValue = mapInfo.BigMapScale;
        }
    }

    public void AddMinnMapIcon(SceneObject obj, UIRect iconRect)
    {
        mapInfo.IconObjList.Add(obj);
        mapInfo.IconPos.Add(iconRect);
    }

    /// <summary>Takes an object off the map for good.</summary>
    public void RemoveMinnMapIcon(SceneObject obj)
    {
        // The component goes first, because its Update is what registers the object; one not yet
        // in the list can then no longer get there.
        obj.Get<MinimapIcon>()?.Remove();
        if (mapInfo.IconObjList.IndexOf(obj) is >= 0 and var index)
        {
            RemoveIconAt(index);
        }
    }

    /// <summary>
    /// The sum is not limited here; zoomMin and zoomMax reach MapZoomMultiply along with it.
    /// MapSwitch replaces it with the mode's own scale.
    /// </summary>
    public void ZoomButtonClick(float num) => mapInfo.zoomValue += num;

    public void IconSpin(UIRect rect, float angle) => rect.Owner.LocalRotation = Quaternion.Euler(0, 0, angle);

    public void RectReset(UIRect rect)
    {
        Utility.InitTransformLocal(rect.Owner);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(100);
    }

    protected override void Awake()
    {
        mapInfo.mapCanvasRect = Owner.FindDeep("GameMap")!.Rect;
        mapInfo.maskRect = Owner.FindDeep("mask")!.Rect;
        mapInfo.mapRect = Owner.FindDeep("map")!.Rect;
        mapInfo.mapImage = mapInfo.mapRect.Owner.Require<RawImage>();
        mapInfo.mapIconPoint = Owner.FindDeep("MapIconPoint");
        GetMapSpriteList();
    }

    protected override void LateUpdate()
    {
        hero = hero.IsAlive() ? hero : Scene.FindOfType<Object_Hero>();
        if (hero is null || mapInfo.IconObjList.Count == 0)
        {
            Log.Error(hero is null ? "Hero null" : "地图集合为空");
            return;
        }

        if (!KnowsLevel())
        {
            return;
        }

        mapInfo.mapCanvasRect.Owner.SetActive(enableMap);
        if (enableMap)
        {
            PlaceIcons();
        }

        // Comes after PlaceIcons, so a changed MapMod is noticed in this frame and applied by
        // FollowHero in the next. The flag stays set while the map is disabled.
        mapInfo.switchMapType |= mapInfo.GameStartMod != MapMod;
    }

    /// <summary>Measures the level when its corners are new: in the first frame, and after each door.</summary>
    bool KnowsLevel()
    {
        // When either corner has gone, both are looked up again. Until both exist, nothing is
        // placed, since ToMap divides by the size measured from them.
        if (mapInfo.sceneMax.IsAlive() && mapInfo.sceneMin.IsAlive())
        {
            return true;
        }

        mapInfo.sceneMax = Scene.FindWithTag(Tags.SceneMax);
        mapInfo.sceneMin = Scene.FindWithTag(Tags.SceneMin);
        if (mapInfo is not { sceneMax.Position: var max, sceneMin.Position: var min })
        {
            return false;
        }

        (mapInfo.sceneMaxV3, mapInfo.sceneMinV3) = (max, min);
        // World X and Z become the picture's X and Y. Corners at (100, 0, 60) and (0, 0, 20) give
        // a size of (100, 40) and a centre of (50, 0, 40).
        mapInfo.sceneSize = new Vector2(max.X - min.X, max.Z - min.Z);
        mapInfo.sceneMapPoint = (max + min) / 2;
        ShowAskedMode();
        return true;
    }

    void ShowAskedMode()
    {
        // Recording the mode shown is what keeps LateUpdate from raising the flag again. A newly
        // measured level comes through here too, which drops any zoom added by button.
        mapInfo.GameStartMod = MapMod;
        mapInfo.switchMapType = false;
        MapSwitch(MapMod);
    }

    void PlaceFrame(Vector2 anchor, Vector2 size, Vector2 position)
    {
        var frame = mapInfo.mapCanvasRect;
        frame.AnchorMin = frame.AnchorMax = frame.Pivot = anchor;
        frame.SizeDelta = size;
        frame.AnchoredPosition = position;
    }

    void PlaceIcons()
    {
        // Runs backwards because RemoveIconAt shortens both lists; only entries already visited
        // shift down.
        for (var i = mapInfo.IconObjList.Count - 1; i >= 0; i--)
        {
            var obj = mapInfo.IconObjList[i];
            if (!obj.IsAlive())
            {
                RemoveIconAt(i);
            }
            else if (obj.Tag == Tags.Hero)
            {
                playerIcon = mapInfo.IconPos[i];
                FollowHero(obj, playerIcon);
            }
            else
            {
                mapInfo.IconPos[i].Owner.LocalPosition = ToMap(obj.Position);
            }
        }
    }

    void RemoveIconAt(int index)
    {
        var icon = mapInfo.IconPos[index].Owner;
        mapInfo.IconObjList.RemoveAt(index);
        mapInfo.IconPos.RemoveAt(index);
        // The icon may be dead already, since MinimapIcon destroys it together with its own
        // object.
        if (icon.IsAlive())
        {
            icon.Destroy();
        }
    }

    /// <summary>Where a world position lies on the picture, from its centre. What is outside the level sticks to the edge.</summary>
    Vector3 ToMap(Vector3 position)
    {
        var fromCentre = position - mapInfo.sceneMapPoint;
        var size = mapInfo.mapRect.Size;
        // In a level of size (100, 40) on a 400 by 200 picture, an object 25 east of the centre in
        // X lands at (100, 0). One 100 away would land at 400 and is clamped to 200.
        return Vector2.Clamp(new Vector2(fromCentre.X, fromCentre.Z) / mapInfo.sceneSize * size, -size / 2, size / 2).WithZ(0);
    }

    void FollowHero(SceneObject heroObject, UIRect icon)
    {
        if (mapInfo.TrackPlayers)
        {
            var place = ToMap(heroObject.Position);
            // The icon's own offset is enlarged by the picture's scale, so the picture moves back
            // by that much: an icon at (100, 0) shows at 200, and moving the picture to (-200, 0)
            // cancels it.
            mapInfo.mapRect.Owner.LocalPosition = place * -PictureScale;
            icon.Owner.LocalPosition = place;
        }

        if (mapInfo.switchMapType)
        {
            ShowAskedMode();
        }

        if (mapInfo.CanZoomMap)
        {
            GameMapUtilities.MapZoomMultiply(mapInfo.maskRect, mapInfo.mapRect, mapInfo.zoomValue, mapInfo.zoomMax, mapInfo.zoomMin);
        }

        if (mapInfo.SpinMap)
        {
            IconSpin(mapInfo.maskRect, -heroObject.EulerAngles.Y);
        }

        ShowCurrentLevel();
    }

    void ShowCurrentLevel()
    {
        var name = StageManager.Instance.Level.CurrentInfo.mapPath;
        // Fog.Init gives its copy the picture's name, so once that copy is on the image this check
        // prevents another Init, which would wipe the reveal. If no loaded picture matches, the
        // old one stays.
        if (mapInfo.mapImage.Texture?.Name == name)
        {
            return;
        }

        foreach (var picture in mapInfo.mapSprite)
        {
            if (picture.Name == name)
            {
                Fog.Init(picture);
                return;
            }
        }
    }
}
