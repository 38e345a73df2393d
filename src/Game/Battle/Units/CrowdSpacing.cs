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

    // The figures in the melee, each with where it wants to stand, its room, and its share of any push. The hero and bosses
    // stand their ground.
    readonly List<Object_Base> crowd = [];
    readonly List<Vector3> spots = [];
    readonly List<float> radii = [];
    readonly List<float> gives = [];
    readonly Shouldering shouldering = new();

    protected override void LateUpdate()
    {
        var step = MathF.Min(Clock.Delta, LongestStep);
        if (DataManager.Instance.IsFighting && BattleManager.Current?.BattleModel is { } battle)
        {
            crowd.Clear();
            spots.Clear();
            radii.Clear();
            gives.Clear();
            Gather(battle.CampAObjs, step);
            Gather(battle.CampBObjs, step);
            Shoulder(step);
        }
        else
        {
            Disperse(step);
        }
    }

    void Shoulder(float step)
    {
        var moved = CollectionsMarshal.AsSpan(spots);
        shouldering.Push(moved, CollectionsMarshal.AsSpan(radii), CollectionsMarshal.AsSpan(gives), PushRate, step);
        for (var i = 0; i < crowd.Count; i++)
        {
            var unit = crowd[i];
            unit.Figure.StandAside(Vector3.MoveTowards(Vector3.Zero, moved[i] - unit.Owner.Position.Flat, FurthestAside));
        }
    }

    void Gather(List<Object_Base> camp, float step)
    {
        foreach (var unit in CollectionsMarshal.AsSpan(camp))
        {
            if (unit.IsAlive() && !unit.isDead())
            {
                crowd.AddUnchecked(unit);
                spots.Add(unit.Owner.Position.Flat + unit.Figure.Offset * (1 - PullRate * step));
                radii.Add(unit.objectData.ModelRadius * Elbowroom);
                gives.Add(unit.objectData.objectType is ObjectType.Hero or ObjectType.Boss ? 0 : 1);
            }
        }
    }

    void Disperse(float step)
    {
        for (var i = crowd.Count - 1; i >= 0; i--)
        {
            var figure = crowd[i].Figure;
            var isHome = figure.Offset.Length() < Home;
            figure.StandAside(isHome ? Vector3.Zero : figure.Offset * (1 - ReturnRate * step));
            if (isHome)
            {
                crowd.RemoveAt(i);
            }
        }
    }
}
