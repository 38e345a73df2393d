namespace Tarnveil;

/// <summary>The column holds a key of another table, or a list of them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RefersAttribute(Type rowType) : Attribute
{
    public Type RowType => rowType;

    /// <summary>The value that stands for no row. If it is not given, every value needs a row.</summary>
    public int None { get; init; } = int.MinValue;
}

/// <inheritdoc/>
public class RefersAttribute<TRow>() : RefersAttribute(typeof(TRow)) where TRow : TableRow;
