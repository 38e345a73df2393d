/*
 * Grows an army unit by unit for each mix of kinds and lays it out again at each size. Check first
 * vets the rank rows, and only if all are sound does it look for the one group whose condition
 * suits the army. CheckLayout then has that group hand out its places and measures them. The first
 * failure clears the shared flag, which ends the remaining sizes and mixes.
 */
using Tarnveil.Crell.Formation;

namespace Tarnveil.Tools;

/// <summary>Lays out armies of every size with the real formation code: each unit must get one place of its own, near the hero.</summary>
public sealed class FormationRules : IContentRules
{
    const int LargestArmy = 150;
    const float FarthestSlot = 20f;
    const int RelateLength = 4;

    /// <summary>The kind of an army's nth unit: one kind only, an even mix, and a mix that leaves two blocks nearly empty.</summary>
    static readonly Func<int, int>[] Mixes = [_ => 0, _ => 1, _ => 2, n => n % 3, n => Math.Min(n, 2)];

    public void Check(ContentCheck check)
    {
        var sound = true;
        foreach (var row in TabMgr_Arms_RankConfig.Instance.Dict.Values)
        {
            // The &= still runs Require after an earlier failure, so each faulty row is reported.
            // Relations that point only to lower ids cannot form a circle.
            sound &= check.Require(
                row.Relate.Count == RelateLength && row.Relate.TrueForAll(id => id < row.ID),
                row, "Relate needs four values, each 0 or a lower id");
            sound &= check.Require(
                row is { arg1: >= 1, arg3.Count: >= 2, StartPosition.Count: >= 2 }, row, "needs a column, two gaps and two start offsets");
        }

        var conditions = TabMgr_Formations.Instance.Dict.Values.Select(row => new FormationGroup.Condition(row)).ToList();
        foreach (var mix in Mixes)
        {
            List<FollowPoint> army = [];
            while (sound && army.Count < LargestArmy)
            {
                // The mix gets the count before the new unit joins, so it starts at 0: the last
                // mix gives the kinds 0, 1, 2, 2 and so on.
                army.Add(new FollowPoint { pointType = (CrellType)mix(army.Count), followObj = new SceneObject("Slot") });
                var groups = conditions.FindAll(condition => condition.Trigger(army));
                // Two suiting groups are as wrong as none. The layout is skipped in either case,
                // which also keeps groups[0] from being read in an empty list.
                sound = check.Require<Tab_Formations>(groups.Count == 1, $"{groups.Count} groups suit an army of {army.Count}")
                    && CheckLayout(check, TabMgr_Formations.Instance[groups[0].GroupId], army);
            }
        }
    }

    static bool CheckLayout(ContentCheck check, Tab_Formations row, List<FollowPoint> army)
    {
        var group = new FormationGroup();
        group.Init(row.rankId, army);
        var placed = row.Formations.SelectMany(group.GetFollowPoint).ToList();
        var slots = placed.Select(point => point.followObj!.LocalPosition).Distinct().ToList();
        var size = army.Count;
        // A unit left out makes placed too short, and two units on one spot make slots too short:
        // 10 units on 9 spots fail.
        return check.Require(placed.Count == size && slots.Count == size, row, $"must give each of {size} units one place")
            && check.Require(slots.TrueForAll(slot => slot.Length() <= FarthestSlot), row, $"spreads {size} units too far");
    }
}
