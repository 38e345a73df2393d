namespace Tarnveil.Ysmal;

/// <summary>The map panel's settings, and what it knows of the level and of its own widgets.</summary>
public sealed class GameMapData
{
    [Authored] public float zoomMax = 5;
    [Authored] public float zoomMin = 1;
    [Authored] public bool CanZoomMap = true;
    [Authored] public bool SpinMap;
    [Authored] public bool TrackPlayers = true;

    [Authored] public Vector2 MiniMapAnchorPos = Vector2.One;
    [Authored] public Vector2 MiniMapPos;
    [Authored] public Vector2 MiniMapSize;
    [Authored] public float MiniMapScale = 2;
    [Authored] public Vector2 BigMapAnchorPos = new(0.5f);
    [Authored] public Vector2 BigMapPos;
    [Authored] public Vector2 BigMapSize;
    [Authored] public float BigMapScale = 1;

    /// <summary>The mode being shown.</summary>
    public EMapMode GameStartMod;

    /// <summary>Another mode has been asked for.</summary>
    public bool switchMapType;

    /// <summary>Two opposite corners of the level.</summary>
    public SceneObject? sceneMax;
    public SceneObject? sceneMin;

    /// <summary>Where those corners stood when the level was measured.</summary>
    public Vector3 sceneMaxV3;
    public Vector3 sceneMinV3;

    /// <summary>The level's extent along x and z, and its middle.</summary>
    public Vector2 sceneSize;
    public Vector3 sceneMapPoint;

    /// <summary>The panel's frame.</summary>
    public UIRect mapCanvasRect = null!;
    public UIRect maskRect = null!;
    public UIRect mapRect = null!;
    public RawImage mapImage = null!;

    /// <summary>The parent of all icons.</summary>
    public SceneObject? mapIconPoint;

    /// <summary>The pictures of all levels, in the order of the level table.</summary>
    public readonly List<Texture> mapSprite = [];

    /// <summary>The objects on the map and, at the same positions, their icons.</summary>
    public readonly List<SceneObject> IconObjList = [];
    public readonly List<UIRect> IconPos = [];

    public float zoomValue
    {
        get;
        set => field = Math.Clamp(value, zoomMin, zoomMax);
    } = 2.5f;
}
