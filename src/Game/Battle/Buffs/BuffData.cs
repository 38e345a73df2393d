namespace Tarnveil;

/// <summary>A stage buff and how often it has been taken in the run.</summary>
public sealed class BuffData(int id)
{
    public readonly int id = id;
    public int grade = 1;
}
