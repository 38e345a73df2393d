/*
 * Moves the rig in LateUpdate according to cameraState: Start and Follow snap it onto targetObj,
 * while Rotate swings it about a point near the target and pushes the child camera outward.
 * SetCameraState picks state and target together, and a target that is not alive leaves the rig
 * where it stands. Leaving Rotate does not undo the orbit's turn and pull-back; ResetCamera does
 * that.
 */
namespace Tarnveil;

/// <summary>The battle camera's rig. It sits on its target; its first child is the camera, whose offset gives the view.</summary>
public sealed class CameraLogic : Behaviour
{
    const float OrbitPivotAhead = 3f;
    const float OrbitDegreesPerFrame = 0.3f;

    [Authored] public CameraState cameraState = CameraState.Follow;

    /// <summary>Units a second by which the camera rises and pulls back during the orbit.</summary>
    [Authored] public float cameraUp = 1.5f;
    public SceneObject? targetObj;

    Vector3 defaultPosition;

    static CameraLogic() => Statics.OnReset(() => Instance = null);

    public static CameraLogic? Instance { get; private set; }

    static SceneObject? Hero => PlayerManager.Instance.hero?.Owner;

    SceneObject Lens => Owner.GetChild(0);

    public void Init() => targetObj ??= Hero;

    public void SetCameraState(CameraState state)
    {
        cameraState = state;
        // Rotate keeps the current target, so the orbit circles whatever was followed before.
        targetObj = state switch
        {
            CameraState.Follow => Hero,
            CameraState.Start => ObjectManager.Instance.StartPoint,
            _ => targetObj,
        };
    }

    public void SetTarget(SceneObject? obj) => targetObj = obj;

    /// <summary>Undoes the orbit.</summary>
    public void ResetCamera()
    {
        Owner.LocalRotation = Quaternion.Identity;
        Lens.LocalPosition = defaultPosition;
    }

    public void SetCameraFollowPlayer(bool isFollow)
    {
        if (!isFollow)
        {
            Owner.LocalRotation = Quaternion.Identity;
        }
    }

    public void ClearData()
    {
        targetObj = null;
        Instance = null;
        Owner.Destroy();
    }

    protected override void Awake()
    {
        Instance = this;
        // Must be read before any orbit shifts the camera, since ResetCamera returns to this
        // offset.
        defaultPosition = Lens.LocalPosition;
        if (UIManager.Instance.GetUICamera() is { } windows)
        {
            Owner.GetInChildren<Camera>()?.Overlays.Add(windows);
        }
    }

    protected override void OnDestroy()
    {
        // A rig that wakes later takes over Instance, and the older one's destruction must not
        // clear it.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void LateUpdate()
    {
        if (!targetObj.IsAlive())
        {
            return;
        }

        if (cameraState is CameraState.Start or CameraState.Follow)
        {
            Owner.Position = targetObj.Position;
        }
        else if (cameraState == CameraState.Rotate)
        {
            Owner.RotateAround(targetObj.Position + Vector3.Forward * OrbitPivotAhead, Vector3.Down, OrbitDegreesPerFrame);
            // Local to the rig, so the pull-back turns with the orbit; at 1.5, one second adds 1.5
            // up and 1.5 back.
            Lens.LocalPosition += (Vector3.Up + Vector3.Back) * (cameraUp * Clock.Delta);
        }
    }
}
