/*
 * Serves as a key made of a row type and an optional name; a null name is stored as an empty one,
 * so the two compare equal.
 */
namespace Tarnveil.DGameFramework;

/// <summary>A row type and a name, which together identify a data table.</summary>
public readonly record struct TypeNamePair
{
    readonly Type m_Type;
    readonly string m_Name;

    public TypeNamePair(Type? type, string? name = null)
    {
        m_Type = type ?? throw InvalidType();
        m_Name = name ?? "";
    }

    public Type Type => m_Type;
    public string Name => m_Name;

    public override int GetHashCode() => m_Type.GetHashCode() ^ m_Name.GetHashCode();

    /// <summary>
    /// A default value skips the constructor and has no type, hence the check here.
    /// </summary>
    public override string ToString() =>
        m_Type is null ? throw InvalidType() : m_Name.Length == 0 ? m_Type.FullName! : $"{m_Type.FullName}.{m_Name}";

    static Exception InvalidType() => new("Type is invalid.");
}
