namespace Tarnveil.Desktop;

/// <summary>Spreads the light of what glows. The work is done on small pictures; only the last step touches every pixel.</summary>
sealed unsafe class Bloom
{
    /// <summary>Fixed, so that a glow is as wide in a small window as in a large one.</summary>
    const int Rows = 200;

    readonly ShaderProgram gather = new("bloom", "Gather");
    readonly ShaderProgram blur = new("bloom", "Blur");
    readonly ShaderProgram add = new("bloom", "Add");
    readonly RenderTarget first = new(Rows * Screen.Width / Screen.Height, Rows);
    readonly RenderTarget second = new(Rows * Screen.Width / Screen.Height, Rows);
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Apply(RenderTarget scene, RenderTarget output, in Lighting light)
    {
        var texel = new Vector2(1f / first.Width, 1f / first.Height);
        Vector4 tint = new Vector4(light.BloomTint.R, light.BloomTint.G, light.BloomTint.B, 0) * light.BloomIntensity * 0.7f;
        Gl.BindVertexArray(noVertices);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Pass(gather, scene, first, new Vector4(texel / 4, light.BloomThreshold * 1.1f, 0), tint);
        Pass(blur, first, second, new Vector4(texel.X, 0, 0, 0), tint);
        Pass(blur, second, first, new Vector4(0, texel.Y, 0, 0), tint);
        Gl.Enable(Gl.Blend);
        // Screen blending: bright colours get brighter without burning out to white.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceColor, Gl.Zero, Gl.One);
        Pass(add, first, output, Vector4.Zero, tint);
    }

    static void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector4 settings, Vector4 tint)
    {
        to.Bind();
        Gl.BindTexture(Gl.Texture2D, from.Texture);
        program.Use(Matrix4x4.Identity, settings, tint);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
