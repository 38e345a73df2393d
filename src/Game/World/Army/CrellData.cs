namespace Tarnveil;

/// <summary>An army unit's battle data. Its strength comes from how far the player has raised its kind in the lobby.</summary>
public sealed class CrellData : ObjectData
{
    const int FirstSoldierId = 1001;

    public CrellType crellType;

    /// <summary>The key of a kind's army record, or 0 for a value that is no kind.</summary>
    public static int SoldierIdOf(CrellType kind) => Enum.IsDefined(kind) ? FirstSoldierId + (int)kind : 0;

    public override void InitData()
    {
        if (!DataManager.Instance.GetArmsInfo().TryGetValue(SoldierIdOf(crellType), out var record))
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
