namespace Tarnveil.Engine;

/// <summary>A value with its own way of being written in content files.</summary>
public interface IAuthoredValue<TSelf> where TSelf : IAuthoredValue<TSelf>
{
    static abstract TSelf Read(DataNode node);
}
