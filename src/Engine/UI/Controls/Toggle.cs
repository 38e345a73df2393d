namespace Tarnveil.Engine;

/// <summary>A switch, tab or tick box. It fires at once, and only on a real change, whether the player or the game makes it.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Authored]
    bool _isOn;

    [Authored]
    ToggleGroup? _group;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown, with everything below it, only while the toggle is on.</summary>
    [Authored]
    public Graphic? Checkmark { get; set; }

    /// <summary>Shown, with everything below it, only while the toggle is off.</summary>
    [Authored]
    public Graphic? OffMark { get; set; }

    /// <summary>The group that was set, or else the one on the toggle's parent.</summary>
    public ToggleGroup? Group
    {
        get => _group ?? Owner.Parent?.Get<ToggleGroup>();
        set
        {
            _group = value;
            JoinGroup();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            var changes = _isOn != value;
            SetSilently(value);
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            // A listener of a toggle that went off may have switched this one again, and has then reported it.
            if (changes && _isOn == value)
            {
                Changed.Invoke(value);
            }
        }
    }

    /// <summary>Sets the state without telling the listeners or the group.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.Concealed = !isOn;
        OffMark?.Concealed = isOn;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(_isOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !_isOn;
        }
    }

    protected override void OnEnable() => JoinGroup();

    // A copy of the chosen toggle must not make two chosen ones.
    void JoinGroup()
    {
        _group?.Add(this);
        SetSilently(_isOn && Group?.HasAnotherOn(this) != true);
    }
}
