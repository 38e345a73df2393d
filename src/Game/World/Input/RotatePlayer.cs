namespace Tarnveil;

/// <summary>Lets the player flick the hero's show stand round. It turns back when the finger lifts.</summary>
public sealed class RotatePlayer : Behaviour
{
    const float DegreesPerUnit = 10f;
    const float TurnBackTime = 0.3f;

    /// <summary>The spin's speed; it loses one unit a second.</summary>
    float m_deltaX;
    bool isRotate;

    /// <summary>The stand that was touched.</summary>
    SceneObject? point;

    protected override void Update()
    {
        if (Input.PointerDown && StandUnderPointer() is { } stand)
        {
            point = stand;
            isRotate = true;
        }

        if (Input.PointerUp)
        {
            isRotate = false;
            point?.TweenRotate(Vector3.Zero, TurnBackTime);
        }

        if (isRotate)
        {
            Spin();
        }
    }

    static SceneObject? StandUnderPointer() =>
        UIManager.Instance.GetUICamera() is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit)
        && hit.Collider.Owner.Tag == Tags.HeroShowPoint
            ? hit.Collider.Owner
            : null;

    void Spin()
    {
        if (Input.TouchCount == 1 && Input.PointerDelta != Vector2.Zero)
        {
            m_deltaX = PointerAxes.Motion.X;
        }

        m_deltaX = Maths.MoveTowards(m_deltaX, 0, Clock.Delta);
        Owner.RotateAround(Owner.Position, Vector3.Down, m_deltaX * DegreesPerUnit);
    }
}
