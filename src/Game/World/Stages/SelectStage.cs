namespace Tarnveil;

/// <summary>Lets a test scene name a level and a hero form. The campaign's cursors do not depend on it.</summary>
public sealed class SelectStage : Behaviour
{
    [Authored] public _Level level = _Level.森林;
    [Authored] public PlayerModel playerModel;

    static SelectStage() => Statics.OnReset(() => Instance = null);

    /// <summary>The forest and the cave, then the four levels of each.</summary>
    public enum _Level
    {
        森林 = 1,
        山洞 = 2,
        森林第一关 = 3,
        森林第二关 = 4,
        森林第三关 = 5,
        森林第四关 = 6,
        山洞第一关 = 7,
        山洞第二关 = 8,
        山洞第三关 = 9,
        山洞第四关 = 10,
    }

    /// <summary>The hero's first, second and third form.</summary>
    public enum PlayerModel
    {
        第一形态 = 0,
        第二形态 = 1,
        第三形态 = 2,
    }

    public static SelectStage? Instance { get; private set; }

    protected override void Awake() => Instance = this;
}
