using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

// How particles move and look at a given age.
public sealed partial class ParticleEmitter
{
    /// <summary>Keeps flat particles above the ground and its decals.</summary>
    const float GroundLift = 0.08f;

    /// <summary>Units a second squared, downwards; negative rises.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How quickly the speed of birth dies away: a particle gets speed / drag far.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Degrees a second about the emitter's y axis.</summary>
    [Authored]
    public float Orbit { get; set; }

    /// <summary>None gives a soft round glow.</summary>
    [Authored]
    public Texture? Picture { get; set; }

    /// <summary>Draws each particle as this model instead of a picture.</summary>
    [Authored]
    public Model? Model { get; set; }

    [Authored]
    public Blending Blend { get; set; } = Blending.Glow;

    [Authored]
    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's height as a multiple of its width.</summary>
    [Authored]
    public float Stretch { get; set; } = 1;

    /// <summary>Higher orders cover lower ones.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>The colour over a particle's life.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>The opacity over a particle's life.</summary>
    [Authored]
    public float[] Fade { get; set; } = [1, 1, 0];

    /// <summary>The factor on a particle's size over its life.</summary>
    [Authored]
    public float[] Grow { get; set; } = [];

    /// <summary>Each particle is multiplied by one of these.</summary>
    [Authored]
    public Color[] Tints { get; set; } = [];

    internal override bool IsSeenFrom(in Viewpoint view)
    {
        if (_particles.Count == 0)
        {
            return false;
        }

        float flight = MathF.Max(MathF.Abs(Speed.X), MathF.Abs(Speed.Y)) * Life.Y + MathF.Abs(Gravity) * Life.Y * Life.Y / 2;
        float reach = (Radius + Box.Length() / 2 + flight + 2 * Size.Y * MathF.Max(Stretch, 1)) * VisualBatch.ScaleOf(Owner.LocalToWorld);
        return view.Sees(Owner.Position, reach + (Space == Space.World ? Vector3.Distance(Owner.Position, _particles[0].Origin) : 0));
    }

    internal override void Draw(VisualBatch batch)
    {
        Matrix4x4 place = Owner.LocalToWorld;
        float scale = VisualBatch.ScaleOf(place);
        Matrix4x4 frame = Space == Space.World ? Matrix4x4.CreateScale(scale) : place;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            float age = _clock - particle.Birth;
            float life = age / particle.Life;
            (Vector3 position, Vector3 velocity) = Fly(particle, age, frame, scale);
            position += Space == Space.World ? particle.Origin : place.Translation;
            float size = particle.Size * OverLife.Sample(Grow, life) * scale;
            float angle = float.DegreesToRadians(particle.Angle + particle.Spin * age);
            Vector4 color = OverLife.Sample(Colors, life) * Material.Tint
                * (Tints.Length > 0 ? Tints[particle.Pick % Tints.Length].AsVector4() : Vector4.One);
            color.W *= OverLife.Sample(Fade, life);
            if (Model is null)
            {
                DrawPicture(batch, position, velocity, size / 2, angle, color);
            }
            else
            {
                Matrix4x4 pose = Matrix4x4.CreateScale(size, size * Stretch, size)
                    * Matrix4x4.CreateFromQuaternion(Turn(particle, velocity, angle));
                batch.AddModel(Model, pose with { Translation = position }, color, Material.State);
            }
        }
    }

    (Vector3 Offset, Vector3 Velocity) Fly(in Particle particle, float age, in Matrix4x4 frame, float scale)
    {
        float slowed = Drag > 0 ? MathF.Exp(-Drag * age) : 1;
        Vector3 offset = particle.Offset + particle.Velocity * (Drag > 0 ? (1 - slowed) / Drag : age);
        Vector3 velocity = particle.Velocity * slowed;
        if (Orbit != 0)
        {
            float rate = float.DegreesToRadians(Orbit);
            Matrix4x4 turn = Matrix4x4.CreateRotationY(rate * age);
            offset = Vector3.TransformNormal(offset, turn);
            velocity = Vector3.TransformNormal(velocity, turn) + Vector3.Cross(Vector3.UnitY * rate, offset);
        }

        Vector3 fall = -Vector3.UnitY * Gravity * scale * age;
        return (Vector3.TransformNormal(offset, frame) + fall * age / 2, Vector3.TransformNormal(velocity, frame) + fall);
    }

    Quaternion Turn(in Particle particle, Vector3 velocity, float angle) => Facing switch
    {
        ParticleFacing.Camera => Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(Vector3.Sin(new Vector3(1, 2.3f, 3.7f) * (particle.Pick + 1))), angle),
        ParticleFacing.Velocity => Quaternion.LookRotation(velocity) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
        _ => Owner.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle),
    };

    void DrawPicture(VisualBatch batch, Vector3 position, Vector3 velocity, float half, float angle, Vector4 color)
    {
        ref readonly Viewpoint view = ref batch.View;
        (Vector3 x, Vector3 y) = Facing switch
        {
            ParticleFacing.Ground => (Owner.Right, Owner.Forward),
            ParticleFacing.Upright => (view.Right, Vector3.UnitY),
            _ => (view.Right, view.Up),
        };
        if (Facing == ParticleFacing.Velocity)
        {
            angle += MathF.Atan2(-Vector3.Dot(velocity, x), Vector3.Dot(velocity, y));
        }

        Vector2 turn = Outlines.OnCircle(angle) * half;
        Vector3 up = (y * turn.X - x * turn.Y) * Stretch;
        position += Facing switch
        {
            ParticleFacing.Upright => up,
            ParticleFacing.Ground => Vector3.UnitY * GroundLift,
            // Drawn a little nearer than it is, or the ground and whatever it struck would cut into it.
            _ => (view.Orthographic ? -view.Forward : (view.Position - position).Normalized) * half,
        };
        VisualBatch.Layer layer = Facing == ParticleFacing.Ground ? VisualBatch.Layer.Decals : VisualBatch.Layer.Effects;
        batch.AddQuad(layer, Order, Picture ?? SoftTextures.Glow, Blend, position, x * turn.X + y * turn.Y, up, Area.Unit, color);
    }
}
