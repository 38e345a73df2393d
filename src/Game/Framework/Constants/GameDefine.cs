namespace Tarnveil;

/// <summary>Tuning that is not in the tables: distances in world units, times in seconds.</summary>
public static class GameDefine
{
    // How near the hero must come
    public const float CollectGroupRange = 8f;
    public const float CollectPersonRange = 6f;
    public const float enemyRange = 10f;
    public const float buffRange = 3f;
    public const float wellRange = 5f;
    public const float enemycreateRange = 45f;
    public const float FurcatRange = 3f;
    public const float openDoorRange = 3f;
    public const float talentOrplot_Range = 5f;
    public const float getAward_range = 5f;
    public const float openBox_range = 5f;
    public const float guidDistance = 10f;

    /// <summary>How far behind a level's start point the hero appears.</summary>
    public const float startMoveDistance = 13f;

    public const float battleTimeScale = 1f;
    public const float InterludeTimer = 1f;
    public const float bootyTipsTimerInterval = 0.5f;
    public const float otherDestroyTimer = 1.5f;
    public const float collectSoilderEffectTimer = 1f;
    public const float bossDissolveTimer = 2f;

    public const int HeroLayer = 11;
    public const int InterfaceLayer = 5;

    public const string CrellTeamPath = "GameRes/CrellTeam/";
    public const string EnemyTeamPath = "GameRes/EnemyTeam/";
    public const string SkillEffectPath = "GameRes/SkillEffect/";
}
