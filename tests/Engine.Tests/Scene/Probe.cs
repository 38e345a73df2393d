/*
 * Lets lifecycle tests read the order in which hooks ran, across several objects if their probes
 * are given one journal.
 */
namespace Tarnveil.Tests;

/// <summary>Writes its hooks into a shared journal, and can act from inside one.</summary>
public sealed class Probe : Behaviour
{
    [Authored] public int Number { get; set; }
    [Authored] public SceneObject? Target { get; set; }
    [Authored] public List<Probe> Friends { get; set; } = [];

    public List<string> Journal { get; init; } = [];
    public Dictionary<string, Action> On { get; } = [];
    public int NumberWhenAwake { get; private set; }

    protected override void Awake()
    {
        // Keeps the value as it was on waking, which shows whether authored settings were applied
        // before Awake.
        NumberWhenAwake = Number;
        Note("awake");
    }

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook)
    {
        // Written before the action runs, so hooks that the action sets off appear after the one
        // that caused them.
        Journal.Add($"{Owner.Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
