namespace Tarnveil;

/// <summary>The screen of a run.</summary>
public sealed class BattleWindow : Window
{
    public override void Awake(object? param1, object? param2, object? param3) =>
        this.Listen<CallBack>(EventDefine.LastEnemyReminder, startFight => startFight());
}
