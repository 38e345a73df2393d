namespace Tarnveil.Engine;

/// <summary>
/// Marks a member of a behaviour that templates may set and that copies carry over. Keys ignore case, dashes, underscores and
/// an "m_" prefix. A property without a getter is shorthand for templates and is not copied.
/// </summary>
/// <param name="key">A second, shorter key for templates.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
