/*
 * Runs the clock of one clip at a time and carries it onto a model and scene objects. Play, Seek
 * and OnEnable go through Begin, which resets the clock and fetches the clip's bindings; Update
 * then advances Time, writes the bound objects and raises the events that were passed. Joints wait
 * for GetPose, which solves them on request from the same clock. A listener may call Play in the
 * middle of Update, so _plays counts the starts, and a changed count tells Update to leave the
 * clock alone.
 */
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>Plays named clips on the first model on or below its object, and on child objects and widgets.</summary>
public sealed class Animator : Behaviour
{
    public const string IdleState = "Idle";

    const float BlendSeconds = 0.1f;

    /// <summary>
    /// Filled at a clip's first start and kept, so an object added later under a track's target
    /// name is not picked up.
    /// </summary>
    readonly Dictionary<Clip, TrackBinding[]> _bindingsByClip = [];
    TrackBinding[] _bindings = [];
    ModelRenderer? _body;
    Playhead _previous;
    Clip? _clip;
    /// <summary>
    /// The current clip's share of the pose: 0 shows _previous, 1 the current clip alone.
    /// </summary>
    float _blend = 1;
    int _nextEvent;
    int _plays;
    bool _finished;

    /// <summary>Clips beside those of the model, which they replace by name.</summary>
    [Authored]
    public ClipSet Clips { get; set; } = ClipSet.Empty;

    /// <summary>The state that starts at every activation, if there is a clip of that name.</summary>
    [Authored("default")]
    public string DefaultState { get; set; } = IdleState;

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored]
    public bool Unscaled { get; set; }

    public string? CurrentState => _clip?.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    ModelRenderer? Body => _body ??= Owner.GetInChildren<ModelRenderer>(includeInactive: true);

    public bool HasState(string state) => FindClip(state) is not null;

    public Clip? FindClip(string? state) => Clips.Find(state) ?? Body?.Model?.Clips.Find(state);

    /// <summary>A loop that is already playing carries on; anything else starts over.</summary>
    public void Play(string state)
    {
        if (FindClip(state) is not { } clip)
        {
            Log.Warning($"'{Owner.Name}' has no animation state '{state}'.");
        }
        else if (clip != _clip || !clip.Loops)
        {
            Begin(clip, blend: true);
        }
    }

    /// <summary>Shows one moment of a state at once, raising none of the events before it.</summary>
    public void Seek(string state, float seconds)
    {
        if (FindClip(state) is { } clip)
        {
            Begin(clip, blend: false);
            Time = clip.Loops ? seconds % clip.Length : MathF.Min(seconds, clip.Length);
            // Events strictly before the moment are skipped: with events at 0.2 and 0.5, seeking
            // to 0.5 gives 1, and the next Update raises the second.
            _nextEvent = clip.Events.Count(raised => raised.Time < Time);
            MoveObjects(clip);
        }
    }

    internal void GetPose(Model model, Span<Matrix4x4> pose) => Posing.Solve(model, new Playhead(_clip, Time), _previous, _blend, pose);

    protected override void OnEnable()
    {
        if (FindClip(DefaultState) is { } clip)
        {
            Begin(clip, blend: false);
        }
    }

    protected override void Update()
    {
        if (_clip is not { } clip || _finished)
        {
            return;
        }

        float delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        _blend = MathF.Min(_blend + delta / BlendSeconds, 1);
        Time += delta * MathF.Max(Speed, 0);
        int play = _plays;
        // A long frame may pass the end more than once: with a length of 1 and a Time of 2.3, the
        // remaining events are raised, then all of them again, and 0.3 is left.
        while (clip.Loops && Time >= clip.Length && RaiseEvents(clip, clip.Length, play))
        {
            (Time, _nextEvent) = (Time - clip.Length, 0);
        }

        if (play != _plays)
        {
            return;
        }

        Time = MathF.Min(Time, clip.Length);
        MoveObjects(clip);
        if (RaiseEvents(clip, Time, play) && Time >= clip.Length)
        {
            // Set before Play, since Begin clears it for the next clip. A clip that ends before
            // its fade does keeps updating until the blend is 1.
            _finished = _blend >= 1;
            if (clip.Then is { } next)
            {
                Play(next);
            }
        }
    }

    void Begin(Clip clip, bool blend)
    {
        Body?.Driver = this;
        (_previous, _blend) = (new Playhead(_clip, Time), blend ? 0 : 1);
        (_clip, _nextEvent, _finished) = (clip, 0, false);
        _plays++;
        // Must follow the capture of _previous, which needs the old Time to fade from.
        Time = clip.Staggered ? Rng.Cosmetic.Value * clip.Length : 0;
        if (!_bindingsByClip.TryGetValue(clip, out TrackBinding[]? bindings))
        {
            _bindingsByClip[clip] = bindings = Bind(clip);
        }

        _bindings = bindings;
        MoveObjects(clip);
    }

    /// <summary>
    /// Tracks that name a joint are left out, as Posing samples those; without a model, all tracks
    /// are tried.
    /// </summary>
    TrackBinding[] Bind(Clip clip) =>
    [
        .. clip.Tracks.Where(track => Body?.Model?.FindJoint(track.Target) is not >= 0)
            .Select(track => TrackBinding.Bind(track, Owner))
            .OfType<TrackBinding>(),
    ];

    void MoveObjects(Clip clip)
    {
        foreach (TrackBinding binding in _bindings)
        {
            if (binding.Target.IsAlive())
            {
                binding.Write(binding.Track.Sample(Time / clip.Length));
            }
        }
    }

    /// <summary>False when a listener has started another play, which then owns the clock.</summary>
    bool RaiseEvents(Clip clip, float until, int play)
    {
        while (play == _plays && _nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= until)
        {
            // The index moves on before the listener runs, so the 0 that a new Begin stores is not
            // overwritten.
            Raise(clip.Events[_nextEvent++].Method);
        }

        return play == _plays;
    }

    void Raise(string name)
    {
        bool heard = false;
        foreach (Behaviour behaviour in Owner.Behaviours)
        {
            // Finds parameterless methods, private ones included, but not a private one declared
            // in a base class.
            if (behaviour.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } method)
            {
                heard = true;
                method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }

        if (!heard)
        {
            Log.Error($"Nothing on '{Owner.Name}' hears the animation event '{name}'.");
        }
    }
}
