namespace Tarnveil.BattleFramework;

/// <summary>An army team of a pool; <paramref name="path"/> is its template's name.</summary>
public sealed record CrellListData(int id, string path);
