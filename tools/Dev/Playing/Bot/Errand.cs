namespace Tarnveil.Tools;

/// <summary>Something on a level that is done by walking to within <paramref name="Reach"/> of it.</summary>
sealed record Errand(object Subject, Vector2 Place, float Reach)
{
    public Errand(Behaviour subject, float range)
        : this(subject, OnGround(subject.Owner.Position), range - Margin)
    {
    }

    /// <summary>How far inside a thing's range the bot aims.</summary>
    public const float Margin = 1.5f;

    public static Vector2 OnGround(Vector3 position) => new(position.X, position.Z);
}
