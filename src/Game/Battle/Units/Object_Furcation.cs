namespace Tarnveil;

/// <summary>A fork of the route, built like any other battle object.</summary>
public sealed class Object_Furcation : Object_Base;
