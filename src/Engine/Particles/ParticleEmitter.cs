using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>
/// Sparks, smoke, rings and debris (docs/art.md). A pair of numbers is a range that each particle draws from.
/// Playing, stopping and clearing also reach the emitters below this one.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    const int MostParticles = 600;

    readonly List<Particle> _particles = [];
    Vector3 _lastPosition;
    float _clock;
    float _cycleStart;
    float _owed;
    bool _emitting;
    bool _burstDue;
    bool _justStarted;

    /// <summary>A clock reading before which no particle's life ends, so that a frame before it need not look at them.</summary>
    float _noneEndsBefore = float.PositiveInfinity;

    /// <summary>Plays at every activation.</summary>
    [Authored]
    public bool AutoPlay { get; set; } = true;

    /// <summary>Seconds for which <see cref="Rate"/> runs, and between the bursts of a loop.</summary>
    [Authored]
    public float Duration { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>Starts as if it had been running for a particle's life.</summary>
    [Authored]
    public bool Prewarm { get; set; }

    [Authored]
    public float Delay { get; set; }

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored]
    public bool Unscaled { get; set; }

    /// <summary>Particles at the start.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>In world space, particles stay behind when the emitter moves.</summary>
    [Authored]
    public Space Space { get; set; } = Space.Self;

    [Authored]
    public EmitterShape Shape { get; set; }

    [Authored]
    public float Radius { get; set; }

    /// <summary>The size of the box shape.</summary>
    [Authored]
    public Vector3 Box { get; set; } = Vector3.One;

    [Authored]
    public Vector3? Direction { get; set; }

    /// <summary>Degrees by which a particle may leave its direction.</summary>
    [Authored]
    public float Spread { get; set; }

    [Authored]
    public Vector2 Life { get; set; } = new(0.6f);

    [Authored]
    public Vector2 Speed { get; set; }

    [Authored]
    public Vector2 Size { get; set; } = new(0.5f);

    /// <summary>Degrees at birth.</summary>
    [Authored]
    public Vector2 Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Still emitting, or particles are still alive.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>Starts over; living particles live on. A loop that is running carries on.</summary>
    public void Play() => ForEachBelow(static emitter =>
    {
        if (!(emitter._emitting && emitter.Loop))
        {
            emitter.Begin();
        }
    });

    /// <summary>Emits no more; living particles live on.</summary>
    public void Stop() => ForEachBelow(static emitter => emitter._emitting = false);

    public void Clear() => ForEachBelow(static emitter => emitter._particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        _emitting = false;
    }

    // Late, so that an effect made and placed in this frame emits from where it was put.
    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        float before = _clock;
        _clock += Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (_justStarted)
        {
            _justStarted = false;
            _lastPosition = StaysBehind ? Owner.Position : default;
            before = MathF.Min(before, _cycleStart);
        }

        if (_emitting && _clock > _cycleStart)
        {
            Emit(before);
        }

        // Only a stream left behind in the world needs to know where the emitter was, to spread its particles over the way
        // since; a particle that follows the emitter is drawn from wherever it stands then. Reading the position of any
        // other emitter would only work out again a placement that nothing else asks for.
        if (_emitting && Rate > 0 && StaysBehind)
        {
            _lastPosition = Owner.Position;
        }

        if (_clock < _noneEndsBefore)
        {
            return;
        }

        // Most frames end no particle's life: nothing moves up until the first one goes.
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int kept = 0;
        _noneEndsBefore = float.PositiveInfinity;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle particle = ref particles[i];
            if (_clock - particle.Birth < particle.Life)
            {
                if (kept != i)
                {
                    particles[kept] = particle;
                }

                kept++;
                _noneEndsBefore = MathF.Min(_noneEndsBefore, LivesBefore(particle));
            }
        }

        if (kept != particles.Length)
        {
            CollectionsMarshal.SetCount(_particles, kept);
        }
    }

    /// <summary>
    /// A clock reading before which the particle surely lives, by the test above rounded as it is: a little short of its end, by
    /// more than that subtraction can round. A life that is not a number gives none, and the particles are looked at.
    /// </summary>
    static float LivesBefore(in Particle particle)
    {
        double birth = particle.Birth, life = particle.Life;
        double before = birth + life - (Math.Abs(birth) + Math.Abs(life) + 1) / (1 << 16);
        float near = (float)before;
        return near > before ? MathF.BitDecrement(near) : near;
    }

    /// <summary>Its particles keep where they were born; otherwise they move along with the emitter and need no origin.</summary>
    bool StaysBehind => Space == Space.World;

    static float Between(Vector2 range) => Rng.Cosmetic.Range(range.X, range.Y);

    static Vector3 AnyDirection()
    {
        float y = Rng.Cosmetic.Range(-1f, 1f);
        Vector2 around = Outlines.OnCircle(Rng.Cosmetic.Value * MathF.Tau) * MathF.Sqrt(1 - y * y);
        return new Vector3(around.X, y, around.Y);
    }

    void ForEachBelow(Action<ParticleEmitter> action)
    {
        List<ParticleEmitter> emitters = Scratch<ParticleEmitter>.Rent();
        Owner.GetAllInChildren(emitters);
        emitters.ForEach(action);
        Scratch<ParticleEmitter>.Return(emitters);
    }

    void Begin()
    {
        _clock = _particles.Count == 0 ? 0 : _clock;
        _cycleStart = _clock + (Prewarm ? -Life.Y : Delay);
        (_emitting, _burstDue, _justStarted, _owed) = (true, true, true, 1);
    }

    void Emit(float since)
    {
        float from = MathF.Max(since, _cycleStart);
        float until = Loop ? _clock : MathF.Min(_clock, _cycleStart + Duration);
        if (Loop && _clock >= _cycleStart + Duration)
        {
            (_cycleStart, _burstDue) = (_clock - (_clock - _cycleStart) % MathF.Max(Duration, 0.01f), true);
        }

        for (int i = 0; _burstDue && i < Burst; i++)
        {
            Spawn(_cycleStart, StaysBehind ? Owner.Position : default, (float)i / Burst);
        }

        _burstDue = false;
        _owed += Rate * (until - from);
        for (; Rate > 0 && _owed >= 1; _owed--)
        {
            // Born between two frames, so that a fast emitter leaves an even line.
            float birth = until - (_owed - 1) / Rate;
            Vector3 origin = StaysBehind ? Vector3.Lerp(_lastPosition, Owner.Position, Maths.InverseLerp(since, _clock, birth)) : default;
            Spawn(birth, origin, Rng.Cosmetic.Value);
        }

        _emitting = Loop || _clock < _cycleStart + Duration;
    }

    /// <param name="turn">From 0 to 1: where on a ring the particle is born.</param>
    void Spawn(float birth, Vector3 origin, float turn)
    {
        if (_particles.Count >= MostParticles)
        {
            return;
        }

        RandomSource random = Rng.Cosmetic;
        Vector2 around = Outlines.OnCircle((Shape == EmitterShape.Ring ? turn : random.Value) * MathF.Tau);
        Vector3 outwards = Shape switch
        {
            EmitterShape.Sphere => AnyDirection(),
            EmitterShape.Dome when AnyDirection() is var any => any with { Y = MathF.Abs(any.Y) },
            EmitterShape.Box => Vector3.UnitY,
            _ => new Vector3(around.Y, 0, around.X),
        };
        Vector3 offset = Shape == EmitterShape.Box
            ? Box * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f)
            : outwards * Radius * (Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(random.Value));
        Vector3 heading = Direction?.Normalized ?? outwards;
        if (Spread > 0)
        {
            Vector3 axis = Vector3.Cross(heading, AnyDirection());
            heading = Quaternion.AngleAxis(Spread * MathF.Sqrt(random.Value), axis) * heading;
        }

        Vector3 velocity = heading * Between(Speed);
        if (Space == Space.World)
        {
            (offset, velocity) = (Owner.Rotation * offset, Owner.Rotation * velocity);
        }

        Particle born = new(
            birth, Between(Life), origin, offset, velocity, Between(Size), Between(Angle), Between(Spin), random.Range(0, 1000));
        _particles.Add(born);
        _noneEndsBefore = MathF.Min(_noneEndsBefore, LivesBefore(born));
    }
}
