namespace Tarnveil.Crell.ObjectBuilder;

/// <summary>One order for a battle object.</summary>
public sealed class ObjectBuilderParam
{
    public ObjectData Data { get; set; } = null!;

    /// <summary>The layer of the shell; its model keeps its own.</summary>
    public int Layer { get; set; }

    public Action<Object_Base>? OnCreated { get; set; }

    public Object_Base? CreatedObject { get; set; }
}
