namespace Tarnveil.Tools;

/// <summary>
/// A monster's power label grows with the square root of its health times its attack, by one factor for all the rows of its kind, so
/// that a change to a row's numbers that leaves its label behind is caught. The factors themselves come from `./dev balance --even`.
/// </summary>
public sealed class PowerRules : IContentRules
{
    /// <summary>Labels are whole numbers, so a small label strays a little from its kind's factor.</summary>
    const double Tolerance = 0.02;

    public void Check(ContentCheck check)
    {
        var monsters = TabMgr_Hero_BaseConfig.Instance.Dict.Values
            .Where(row => (ObjectType)row.ObjectType is ObjectType.Monster or ObjectType.Boss);
        foreach (var kind in monsters.GroupBy(row => row.ResID))
        {
            var first = kind.First();
            foreach (var row in kind.Skip(1))
            {
                var expected = Factor(first) * Worth(row);
                check.Require(
                    Math.Abs(row.BattlePower - expected) <= Tolerance * expected,
                    row,
                    $"BattlePower must be about {expected:0}, in proportion to {first.ID}'s for its health and attack");
            }
        }
    }

    static double Worth(Tab_Hero_BaseConfig row) => Math.Sqrt((double)row.HPMax * row.P_A);

    static double Factor(Tab_Hero_BaseConfig row) => row.BattlePower / Worth(row);
}
