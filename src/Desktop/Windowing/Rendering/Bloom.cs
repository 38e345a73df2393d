namespace Tarnveil.Desktop;

/// <summary>Spreads the light of what glows. The work is done on small pictures; only the last step touches every pixel.</summary>
sealed unsafe class Bloom
{
    /// <summary>Fixed, so that a glow is as wide in a small window as in a large one.</summary>
    const int Rows = 160;
    const float Strength = 1.15f;

    /// <summary>Sunlit white is a little brighter than 1, and is not a glow.</summary>
    const float Headroom = 1.1f;

    readonly ShaderProgram _gather = new("bloom", "Gather");
    readonly ShaderProgram _blur = new("bloom", "Blur");
    readonly ShaderProgram _add = new("bloom", "Add");
    readonly RenderTarget _first = new(Rows * Screen.Width / Screen.Height, Rows);
    readonly RenderTarget _second = new(Rows * Screen.Width / Screen.Height, Rows);
    readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Apply(RenderTarget scene, RenderTarget output, in Lighting light)
    {
        var texel = new Vector2(1f / _first.Width, 1f / _first.Height);
        Vector4 tint = new Vector4(light.BloomTint.R, light.BloomTint.G, light.BloomTint.B, 0) * light.BloomIntensity * Strength;
        Gl.BindVertexArray(_noVertices);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Pass(_gather, scene, _first, new Vector4(texel / 4, light.BloomThreshold * Headroom, 0), tint);
        Pass(_blur, _first, _second, new Vector4(texel.X, 0, 0, 0), tint);
        Pass(_blur, _second, _first, new Vector4(0, texel.Y, 0, 0), tint);
        Gl.Enable(Gl.Blend);
        // Screen blending: bright colours get brighter without burning out to white.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceColor, Gl.Zero, Gl.One);
        Pass(_add, _first, output, Vector4.Zero, tint);
    }

    static void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector4 settings, Vector4 tint)
    {
        to.Bind();
        Gl.BindTexture(Gl.Texture2D, from.Texture);
        program.Use(Matrix4x4.Identity, settings, tint);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
