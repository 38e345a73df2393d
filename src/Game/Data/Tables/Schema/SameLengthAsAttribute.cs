namespace Tarnveil;

/// <summary>The list has one entry for each entry of another list in its row.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SameLengthAsAttribute(string column) : Attribute
{
    public string Column => column;
}
