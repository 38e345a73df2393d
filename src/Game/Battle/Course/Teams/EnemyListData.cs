namespace Tarnveil.BattleFramework;

/// <summary>An enemy team of a pool; <paramref name="path"/> is its template's name.</summary>
public sealed record EnemyListData(int id, int reward_id, string path);
