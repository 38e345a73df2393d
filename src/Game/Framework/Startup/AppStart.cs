namespace Tarnveil;

/// <summary>Sits in the first scene and brings the <see cref="Game"/> into being.</summary>
public sealed class AppStart : Behaviour
{
    protected override void Awake() => Owner.KeepAlive();

    protected override void Start() => _ = Game.Instance;
}
