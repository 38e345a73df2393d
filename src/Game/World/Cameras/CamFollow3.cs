namespace Tarnveil;

/// <summary>Follows the object tagged "Player", and climbs over it step by step while something is in the way.</summary>
public sealed class CamFollow3 : Behaviour
{
    const float Speed = 6f;

    SceneObject? player;
    Vector3 offset;

    /// <summary>The places to try, as shares of the way from the usual one to straight overhead.</summary>
    static ReadOnlySpan<float> Climbs => [0, 0.25f, 0.5f, 0.75f, 0.9f];

    protected override void Awake()
    {
        player = Scene.FindWithTag(Tags.Player);
        offset = Owner.Position - (player?.Position ?? Vector3.Zero);
    }

    protected override void FixedUpdate()
    {
        if (player.IsAlive())
        {
            Owner.Position = Vector3.Slerp(Owner.Position, ViewpointOf(player.Position), Clock.FixedDelta * Speed);
        }
    }

    Vector3 ViewpointOf(Vector3 target)
    {
        var place = target;
        foreach (var climb in Climbs)
        {
            place = target + Vector3.Lerp(offset, Vector3.Up * offset.Length(), climb);
            if (Physics.Raycast(place, (target - place).Normalized, out var hit) && hit.Collider.Owner.Tag == Tags.Player)
            {
                break;
            }
        }

        return place;
    }
}
