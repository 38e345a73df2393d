namespace Tarnveil;

/// <summary>Steers the hero: a press on the ground brings the joystick there, and dragging it gives a direction.</summary>
public sealed class TouchInputPanel : Behaviour
{
    [Authored] public JoyStickS joyStickS = null!;

    /// <summary>A press that began on the ground is being followed.</summary>
    bool flag;

    /// <summary>Where the last press on the battle ground met it.</summary>
    RaycastHit raycast;

    /// <summary>The player has control.</summary>
    public bool isCanDragJoy { get; private set; } = true;

    public void SetDragJoy(object[] pars)
    {
        isCanDragJoy = (bool)pars[0];

        // The end of this press will go unseen, and the next one may be meant for a button.
        flag &= isCanDragJoy;
        joyStickS.ResetPos();
    }

    public void OnMouseUpFuction() => joyStickS.OnPointerUp();

    /// <summary>The panel's own rectangle, which presses are measured in.</summary>
    UIRect baseRect => Owner.Rect;

    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => baseRect.ScreenToLocal(screenPoint);

    protected override void Awake() => this.ListenOnManager(EventDefine.SetDragJoy, SetDragJoy);

    protected override void Start()
    {
        joyStickS.Init();
        joyStickS.Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (!isCanDragJoy)
        {
            joyStickS.ResetPos();
            if (PlayerManager.Instance.hero is { AIMgr: not null })
            {
                PlayerManager.Instance.DoIdleAction();
            }

            return;
        }

        if (Input.PointerDown)
        {
            flag = IsPointerOnGround();
        }

        if (flag)
        {
            FollowPress();
        }
    }

    bool IsPointerOnGround() =>
        !EventSystem.IsPointerOverUI && Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out raycast);

    void FollowPress()
    {
        if (Input.PointerDown)
        {
            joyStickS.OnPointerDown(Input.PointerPosition);
            PlayerManager.Instance.DoMoveAction();
        }

        if (Input.PointerHeld)
        {
            joyStickS.OnDrag(Input.PointerPosition);
        }
        else
        {
            joyStickS.OnPointerUp();
            PlayerManager.Instance.DoIdleAction();
            flag = false;
        }

        if (joyStickS.Owner.ActiveSelf && joyStickS.GetDistance() > 0)
        {
            PlayerManager.Instance.MoveHero(joyStickS.GetValue());
        }
    }
}
