namespace Tarnveil.Engine;

/// <summary>The name by which templates ask for a behaviour, where that is not its class name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name => name;
}
