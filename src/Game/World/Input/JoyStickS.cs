namespace Tarnveil;

/// <summary>The floating joystick: appears under a press, and its knob follows the drag up to <see cref="MaxDistance"/>.</summary>
public sealed class JoyStickS : Behaviour
{
    /// <summary>In screen pixels.</summary>
    [Authored] public int MaxDistance = 100;

    /// <summary>The knob.</summary>
    [Authored] public SceneObject Mover = null!;

    Vector3 StartPos;
    Vector2 FirstPos;
    Vector2 dir;
    bool isDownFirst;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public JoystickInputS? inputS { get; private set; }

    public void Init()
    {
        inputS = new JoystickInputS { MaxDistance = MaxDistance };
        StartPos = Owner.LocalPosition;
    }

    /// <summary>How far the knob is pulled.</summary>
    public float GetDistance() => inputS?.Distance ?? 0;

    /// <summary>The unit direction of the pull on the screen.</summary>
    public Vector2 GetValue() => dir;

    public bool IsClickOverUI() => Input.TouchCount > 0 && EventSystem.IsPointerOverUI;

    /// <summary>The joystick's own rectangle, and the one it is placed in.</summary>
    UIRect thisRT => Owner.Rect;

    UIRect baseRect => Owner.Parent!.Rect;

    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => baseRect.ScreenToLocal(screenPoint);

    public void OnPointerDown(Vector2 screenPoint)
    {
        FirstPos = screenPoint;
        thisRT.AnchoredPosition = ScreenPointToAnchoredPosition(screenPoint);
        isDownFirst = true;
        Owner.SetActive(true);
    }

    public void OnDrag(Vector2 screenPoint)
    {
        if (!isDownFirst || inputS is null)
        {
            return;
        }

        var pull = (screenPoint - FirstPos).WithZ(0);
        dir = pull.Normalized.XY;
        if (dir != Vector2.Zero)
        {
            inputS.Quaternion = Quaternion.LookRotation(pull, Vector3.Back);
            inputS.Distance = Math.Min(pull.Length(), inputS.MaxDistance);
            Mover.LocalPosition = pull.Normalized * inputS.Distance;
        }
    }

    public void OnPointerUp()
    {
        if (inputS is null)
        {
            return;
        }

        inputS.Distance = 0;
        Mover.LocalPosition = Vector3.Zero;
        Owner.LocalPosition = StartPos;
        isDownFirst = false;
        Owner.SetActive(false);
    }

    public void ResetPos() => OnPointerUp();

    /// <summary>The present pull.</summary>
    public sealed class JoystickInputS
    {
        public float MaxDistance;
        public float Distance;
        public Quaternion Quaternion = Quaternion.Identity;
    }
}
