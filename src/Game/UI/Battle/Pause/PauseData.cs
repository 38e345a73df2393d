namespace Tarnveil;

/// <summary>Talents noted for the pause window during a run.</summary>
public sealed class PauseData : Singleton<PauseData>
{
    public readonly List<TalentItemData> talentItems = [];

    public void AddData(int id) => talentItems.Add(new TalentItemData { id = id, num = 1 });

    public void Reset() => talentItems.Clear();
}
