namespace Tarnveil.Engine;

/// <summary>A shape that blocks bodies and casts or, as a trigger, only notices bodies.</summary>
public abstract class Collider : Behaviour
{
    int measuredAt;
    bool needsMeasuring = true;

    [Authored]
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in its object's space.</summary>
    [Authored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    internal Body? Body { get; set; }

    /// <summary>The shape in the world as of the last <see cref="Measure"/>.</summary>
    internal Volume Volume;

    /// <summary>For a body: what its neighbours have pushed it by in the current pass.</summary>
    internal Vector3 Push;

    /// <summary>Counts the changes of <see cref="Volume"/>.</summary>
    internal int Revision { get; private set; }

    /// <summary>Switched on since the last physics step.</summary>
    internal bool IsFresh { get; set; }

    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>For a body: the triggers and obstacles that it touched at the last step.</summary>
    internal List<Collider> Touching { get; } = [];

    internal void Measure()
    {
        if (!needsMeasuring && Owner.PlacementVersion == measuredAt)
            return;
        measuredAt = Owner.PlacementVersion;
        needsMeasuring = false;
        Volume = Shape(Owner.TransformPoint(Center), Vector3.Abs(Owner.LossyScale));
        Revision++;
    }

    private protected abstract Volume Shape(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        needsMeasuring = true;
    }

    protected override void OnEnable()
    {
        Body = Get<Body>() is { IsActiveAndEnabled: true } body ? body : null;
        IsFresh = true;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Touching.Clear();
        Physics.Colliders.Remove(this);
    }
}
