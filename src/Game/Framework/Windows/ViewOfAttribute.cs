namespace Tarnveil;

/// <summary>
/// Tells the content check which template a <see cref="Panel"/> is added to by code. A window's own view does not need it, nor does
/// one that a template carries or that another panel's property returns.
/// </summary>
/// <param name="child">The name of the object that gets the panel, if it is not the root.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ViewOfAttribute(string template, string? child = null) : System.Attribute
{
    public string Template => template;
    public string? Child => child;
}
