namespace Tarnveil.Engine;

/// <summary>Marks static state that may outlive a game, such as a cache of things that never change.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ProcessWideAttribute : Attribute;
