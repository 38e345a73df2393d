namespace Tarnveil.DGameFramework;

/// <summary>A row type and a name, which together identify a data table.</summary>
public readonly record struct TypeNamePair
{
    public TypeNamePair(Type? type, string? name = null)
    {
        Type = type ?? throw InvalidType();
        Name = name ?? "";
    }

    public Type Type { get; }
    public string Name { get; }

    public override int GetHashCode() => Type.GetHashCode() ^ Name.GetHashCode();

    public override string ToString() => Type is null ? throw InvalidType() : Name.Length == 0 ? Type.FullName! : $"{Type.FullName}.{Name}";

    static Exception InvalidType() => new("Type is invalid.");
}
