/*
 * Turns one table row into a yes-or-no test on the army's follow points, with the group id and
 * priority that belong to it. The constructor parses the row once, and Trigger then compares
 * either the number of points or the number of one kind with an inclusive range.
 */
using System.Globalization;

namespace Tarnveil.Crell.Formation;

public sealed partial class FormationGroup
{
    /// <summary>When a <c>Formations</c> row applies: by the size of the army, or else by its number of one kind.</summary>
    public sealed class Condition
    {
        const int ValueCount = 3;

        readonly int Low, High, conditionPriority;
        readonly int sortId, sortLow, sortHigh, sortPriority;

        public Condition(Tab_Formations row)
        {
            GroupId = row.rankId;
            if (row.Condition.Count >= ValueCount)
            {
                (Low, High, conditionPriority) = (row.Condition[0], row.Condition[1], row.Condition[2]);
            }

            if (row.SortCondition.Count >= ValueCount)
            {
                // A SortCondition of "2", "3-6", "1" becomes kind 2, from 3 to 6 units, priority
                // 1.
                var range = row.SortCondition[1].Split('-');
                (sortLow, sortHigh) = (Parse(range[0]), Parse(range[1]));
                (sortId, sortPriority) = (Parse(row.SortCondition[0]), Parse(row.SortCondition[2]));
            }
        }

        public int GroupId { get; }

        public int Priority => IsBySize ? conditionPriority : sortPriority;

        /// <summary>
        /// A row with fewer than three Condition values leaves Low and High at 0, so the kind rule
        /// decides.
        /// </summary>
        bool IsBySize => Low > 0 && High > 0;

        public bool Trigger(List<FollowPoint> points)
        {
            if (IsBySize)
            {
                return points.Count >= Low && points.Count <= High;
            }

            var ofKind = points.Count(point => (int)point.pointType == sortId);
            return sortLow > 0 && ofKind >= sortLow && ofKind <= sortHigh;
        }

        static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
