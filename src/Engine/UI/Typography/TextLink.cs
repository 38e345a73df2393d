namespace Tarnveil.Engine;

/// <summary>A link written as <c>&lt;a href=address&gt;label&lt;/a&gt;</c>; its range counts the characters that are shown.</summary>
public sealed record TextLink(string Address, string Label, int Start, int End);
