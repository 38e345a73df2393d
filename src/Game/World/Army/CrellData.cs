namespace Tarnveil;

/// <summary>An army unit's battle data. Its strength comes from how far the player has raised its kind in the lobby.</summary>
public sealed class CrellData : ObjectData
{
    /// <summary>The army records are keyed 1001, 1002, 1003 in the order of <see cref="CrellType"/>.</summary>
    const int FirstRecordKey = 1001;

    public CrellType crellType;

    public override void InitData()
    {
        if (!DataManager.Instance.GetArmsInfo().TryGetValue(FirstRecordKey + (int)crellType, out var record))
        {
            return;
        }

        P_A = record.data.Attack;
        HPMax = record.data.HP;
        Cri = record.data.CritRate;
        attackHp = record.data.Blood;
        fightPower = record.data.BattlePower;
    }
}
