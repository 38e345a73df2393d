namespace Tarnveil;

/// <summary>On a skill's effect: summons a row of knife units each time the effect is shown.</summary>
public sealed class Support : Behaviour
{
    [Authored] public int num = 5;

    protected override void OnEnable() => EventCenter.Broadcast(EventDefine.SkillCreatCrell, num, CrellType.Knife);
}
