namespace Tarnveil;

/// <summary>A floor plane, built like any other battle object.</summary>
public sealed class Object_Plane : Object_Base;
