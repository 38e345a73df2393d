namespace Tarnveil.Engine;

/// <summary>A resource that arrives at the start of the next frame; <see cref="Asset"/> stays null when it is missing.</summary>
public sealed class LoadRequest<T> : IPending where T : class
{
    public bool IsDone { get; internal set; }
    public T? Asset { get; internal set; }
}
