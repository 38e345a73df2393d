namespace Tarnveil;

/// <summary>The column names a resource.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourcePathAttribute(ResourceKind kind) : Attribute
{
    public ResourceKind Kind => kind;

    /// <summary>What the game puts in front of the cell to make the path.</summary>
    public string Folder { get; init; } = "";

    /// <summary>The column of the same row that holds the folder, where that differs from row to row.</summary>
    public string? FolderColumn { get; init; }

    /// <summary>Whether an empty cell is a mistake.</summary>
    public bool Required { get; init; }
}
