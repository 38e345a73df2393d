using System.Runtime.InteropServices;

namespace Tarnveil;

/// <summary>
/// Keeps a melee readable. The rules let units pack far closer than their models are wide, so their <see cref="Figure"/>s shoulder
/// each other apart. It is for the eye alone: positions, ranges and hit points stay where they are.
/// </summary>
public sealed class CrowdSpacing : Behaviour
{
    /// <summary>The room that a figure wants, as a multiple of its model's radius: ears and weapons stick out.</summary>
    const float Elbowroom = 1.35f;

    const float FurthestAside = 2.6f;

    // Shares a second: of an overlap that is undone, and of the way back to the unit in a fight and after it.
    const float PushRate = 14f;
    const float PullRate = 1.2f;
    const float ReturnRate = 5f;

    /// <summary>A slow frame must not overshoot.</summary>
    const float LongestStep = 0.04f;

    /// <summary>Near enough to the unit to be put back on it.</summary>
    const float Home = 0.01f;

    readonly List<Member> crowd = [];

    protected override void LateUpdate()
    {
        var step = MathF.Min(Clock.Delta, LongestStep);
        if (DataManager.Instance.IsFighting && BattleManager.Current?.BattleModel is { } battle)
        {
            crowd.Clear();
            Gather(battle.CampAObjs, step);
            Gather(battle.CampBObjs, step);
            Shoulder(CollectionsMarshal.AsSpan(crowd), step);
        }
        else
        {
            Disperse(step);
        }
    }

    static void Shoulder(Span<Member> members, float step)
    {
        for (var i = 0; i < members.Length; i++)
        {
            ref var one = ref members[i];
            foreach (ref var other in members[(i + 1)..])
            {
                var apart = other.Spot - one.Spot;
                var room = one.Radius + other.Radius;
                if (apart.LengthSquared() < room * room && one.Give + other.Give > 0)
                {
                    var push = apart.Normalized * ((room - apart.Length()) * PushRate * step / (one.Give + other.Give));
                    one.Spot -= push * one.Give;
                    other.Spot += push * other.Give;
                }
            }

            one.Unit.Figure.StandAside(Vector3.MoveTowards(Vector3.Zero, one.Spot - one.Unit.Owner.Position.Flat, FurthestAside));
        }
    }

    void Gather(List<Object_Base> camp, float step)
    {
        foreach (var unit in camp)
        {
            if (unit.IsAlive() && !unit.isDead())
            {
                crowd.Add(new Member
                {
                    Unit = unit,
                    Spot = unit.Owner.Position.Flat + unit.Figure.Offset * (1 - PullRate * step),
                    Radius = unit.objectData.ModelRadius * Elbowroom,
                    Give = unit.objectData.objectType is ObjectType.Hero or ObjectType.Boss ? 0 : 1,
                });
            }
        }
    }

    void Disperse(float step)
    {
        for (var i = crowd.Count - 1; i >= 0; i--)
        {
            var figure = crowd[i].Unit.Figure;
            var isHome = figure.Offset.Length() < Home;
            figure.StandAside(isHome ? Vector3.Zero : figure.Offset * (1 - ReturnRate * step));
            if (isHome)
            {
                crowd.RemoveAt(i);
            }
        }
    }

    struct Member
    {
        public Object_Base Unit;
        public Vector3 Spot;
        public float Radius;

        /// <summary>Its share of any push. The hero and bosses stand their ground.</summary>
        public float Give;
    }
}
