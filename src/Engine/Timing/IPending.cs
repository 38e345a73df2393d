namespace Tarnveil.Engine;

/// <summary>Work that ends on a later frame and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
