namespace Tarnveil;

/// <summary>The kinds of value that the key-value store holds.</summary>
public enum DataType
{
    Int,
    Float,
    String,
}
