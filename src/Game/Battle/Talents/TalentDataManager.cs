namespace Tarnveil;

/// <summary>Counts the floor planes entered in the run.</summary>
public sealed class TalentDataManager : Singleton<TalentDataManager>
{
    public const int FloorKeyBase = 1000;

    public int cur_index { get; set; }

    public Tab_Hero_StageConfig? CurrentFloor => TabMgr_Hero_StageConfig.Instance.GetDataBypassId(FloorKeyBase + cur_index);

    public void Reset() => cur_index = 0;
}
