namespace Tarnveil.Tools;

/// <summary>The bot's one finger. Everything it does takes at least a frame, and it pauses as a person would.</summary>
sealed class Thumb(Driver driver)
{
    const float PauseAfterTap = 0.4f;
    const float SwipeSeconds = 0.25f;
    const float PauseAfterSwipe = 0.7f;
    const float SwipeShare = 0.3f;
    const float StickPull = 80;

    static readonly Vector2 StickSpot = new(360, 420);

    float restsUntil;

    public bool IsResting => Clock.UnscaledTime < restsUntil;

    public void Rest(float seconds) => restsUntil = Clock.UnscaledTime + seconds;

    public void Idle()
    {
        Input.Feed.SetPointerHeld(false);
        driver.Frames();
    }

    public void Lift()
    {
        if (Input.PointerHeld)
        {
            driver.Release();
        }
    }

    /// <summary>Taps a widget, or scrolls towards it if it is out of view. False if it has not been tapped yet.</summary>
    public bool Tap(SceneObject? widget, float pause = PauseAfterTap)
    {
        Lift();
        if (!widget.IsAlive() || !widget.ActiveInHierarchy)
        {
            Idle();
            return false;
        }

        if (Sight.WhyNotTappable(widget) is not null)
        {
            ScrollTowards(widget);
            return false;
        }

        driver.Tap(widget);
        Rest(pause);
        return true;
    }

    public void TapGround()
    {
        Lift();
        driver.Tap(StickSpot);
        Rest(PauseAfterTap);
    }

    /// <summary>Pulls the joystick for one frame. A press that brings up no joystick ends as a tap on whatever took it.</summary>
    public void Steer(JoyStickS stick, Vector2 direction)
    {
        if (!Input.PointerHeld)
        {
            driver.Press(StickSpot);
        }
        else if (stick.Owner.ActiveSelf)
        {
            driver.MoveTo(StickSpot + direction * StickPull);
        }
        else
        {
            driver.Release();
        }
    }

    void ScrollTowards(SceneObject widget)
    {
        var spot = widget.Rect.ScreenArea().Center;
        if (widget.GetInParent<ScrollView>() is not { } list || list.Viewport.ScreenArea() is var view && view.Contains(spot))
        {
            Idle();
            return;
        }

        var away = spot - view.Center;
        var half = SwipeShare * (list.Horizontal
            ? new Vector2(MathF.Sign(away.X) * view.Width, 0)
            : new Vector2(0, MathF.Sign(away.Y) * view.Height));
        driver.Drag(view.Center + half, view.Center - half, SwipeSeconds);
        Rest(PauseAfterSwipe);
    }
}
