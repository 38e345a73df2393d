namespace Tarnveil;

/// <summary>The hero fights with the numbers of the player's level, whatever its form.</summary>
public sealed class HeroData : ObjectData
{
    public override void InitData()
    {
        var level = DataManager.Instance.GetPlayerInfo().level;
        var row = TabMgr_Hero_GrowUpConfig.Instance.GetDataByLevel(level).OrThrow(level);
        P_A = row.Attack;
        HPMax = row.HP;
        Cri = row.CritRate / 100f;
    }
}
