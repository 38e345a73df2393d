namespace Tarnveil.Engine;

/// <summary>One draw call: a run of the list's instances when it has a mesh, otherwise a run of the list's vertices.</summary>
public record struct DrawCommand
{
    public Mesh? Mesh;
    public Shading Shading;

    /// <summary>The instances are mirror images, so their triangles wind the other way.</summary>
    public bool Mirrored;

    /// <summary>None draws plain colour.</summary>
    public Texture? Texture;
    public Blending Blending;
    public bool Grey;
    public Area? Clip;
    public bool TestsDepth;

    /// <summary>Begins a group of models in a screen: it covers all that was drawn before, whatever its depth.</summary>
    public bool ClearsDepth;
    public int First;
    public int Count;
}
