namespace Tarnveil;

/// <summary>Whom a skill's hits may touch, seen from the caster.</summary>
[Flags]
public enum TargetCamp
{
    Enemy = 1,
    Friend = 2,
    EnemyAndFriend = Enemy | Friend,
    Self = 4,
    EnemyAndSelf = Enemy | Self,
    FriendAndSelf = Friend | Self,
    All = Enemy | Friend | Self,
}
