/*
 * Spreads one phase's displacement evenly over its time: KnockBack fills it through Set when a
 * throw starts, then takes each frame's part from Share.
 */
namespace Tarnveil;

/// <summary>One phase of a running knock-back.</summary>
sealed class HitDataType
{
    Vector3 distance;
    Vector3 orginalPoint;
    float legalDistance;

    public float time { get; private set; }
    public string animation { get; private set; } = "";
    public Vector3 legalPoint { get; private set; }

    public void Set(SkillHitData data, Vector3 direction, float climb, Vector3 from, Vector3 bound)
    {
        time = MathF.Max(data.time, 0f);
        animation = data.animation;
        // The direction's length scales the ground part only; the height is the signed climb,
        // negative for a fall.
        distance = (direction * data.distance) with { Y = climb };
        if (data.distance > 0f)
        {
            orginalPoint = from;
            legalPoint = bound;
            legalDistance = Utility.getNoHeightDistance(from, bound);
        }
    }

    /// <summary>The part of the phase's displacement that falls into so many seconds.</summary>
    public Vector3 Share(float seconds) => time > 0f ? distance * (seconds / time) : Vector3.Zero;

    /// <summary>
    /// A limit of zero means no limit; otherwise only ground distance from the phase's start
    /// counts.
    /// </summary>
    public bool Allows(Vector3 position) => legalDistance <= 0f || Utility.getNoHeightDistance(position, orginalPoint) <= legalDistance;
}
