namespace Tarnveil.Engine;

/// <summary>Something that says when it is over, so that whatever was set up on its behalf can be undone.</summary>
public interface ILifetime
{
    event Action? Ended;
}
