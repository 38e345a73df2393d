namespace Tarnveil.Crell.Pool;

/// <summary>
/// An element that knows whether its pool has it parked, so that the pool need not search its parked elements at every release.
/// Only the pool sets it, and an element belongs to one pool.
/// </summary>
public interface IParkable
{
    bool IsParked { get; set; }
}
