/*
 * Turns a frame's commands into OpenGL calls. Begin uploads the list's vertices and instances and
 * clears the canvas; then the world commands are drawn, bloom is applied, and the screen commands
 * go on top. For each command SetState fixes clip, depth and blending, ProgramFor picks the
 * shader, and either DrawInstances draws a mesh or a range of the flat vertices is drawn. Meshes
 * and textures reach the card through the shared GpuCache, which is told when the frame ends.
 */
namespace Tarnveil.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: the world, its bloom, then the screen.</summary>
sealed unsafe class Renderer
{
    const uint FirstInstanceAttribute = 4;

    /// <summary>
    /// Indexed by the number of a Shading, so those values must run from 0 without gaps.
    /// </summary>
    readonly ShaderProgram[] _meshPrograms = [.. Enum.GetNames<Shading>().Select(name => new ShaderProgram("mesh", name))];
    readonly ShaderProgram _pictured = new("flat", "Pictured");
    readonly ShaderProgram _plain = new("flat", "Plain");
    readonly ShaderProgram _grey = new("flat", "Grey");
    /// <summary>
    /// Made on another thread while the rest starts up; the first mesh drawn waits for it if it is
    /// not ready.
    /// </summary>
    readonly Task<Texture> _noise = Task.Run(NoiseTexture.Create);
    readonly Texture _white = new(1, 1);
    readonly GpuCache _cache = new(Gl.IsSoftware);
    readonly Bloom _bloom = new();
    readonly uint _instanceBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint _vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint _flatLayout = Gl.Create(Gl.GenVertexArrays);
    ShaderProgram? _bare;

    public Renderer()
    {
        _white.Pixels.Fill(byte.MaxValue);
        Gl.BindVertexArray(_flatLayout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertexBuffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(FlatVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(FlatVertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(FlatVertex), 20);
        // The colour pass of a fading mesh meets the very depths its first pass wrote, and a
        // strict comparison would reject them.
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public void Draw(DrawList list, FrameBuffers frame)
    {
        Begin(list, frame);
        Lighting light = list.Lighting;
        if (list is { View: { } view, WorldCommands.IsEmpty: false })
        {
            Draw(list.WorldCommands, view, light, list.Time, frame.Canvas);
            if (light.BloomIntensity > 0)
            {
                // Comes before the screen commands, so that they do not bloom.
                _bloom.Apply(frame.Resolve(), frame.Canvas, light);
            }
        }

        Draw(list.ScreenCommands, Viewpoint.OfCanvas, Lighting.Studio, list.Time, frame.Canvas);
        Gl.Disable(Gl.ScissorTest);
        _cache.EndFrame(list.SceneNumber);
    }

    /// <summary>The yardstick for the renderer's cost: the world's meshes in plain colour, and nothing else.</summary>
    public void DrawBare(DrawList list, FrameBuffers frame)
    {
        Begin(list, frame);
        (_bare ??= new ShaderProgram("bare", "Bare")).Use(list.View?.WorldToClip ?? Matrix4x4.Identity);
        foreach (ref readonly DrawCommand command in list.WorldCommands)
        {
            if (command.Mesh is { } mesh)
            {
                SetState(command, frame.Canvas);
                DrawInstances(mesh, command);
            }
        }
    }

    /// <summary>
    /// Has to run before any command is drawn, since commands hold only positions within the two
    /// buffers filled here.
    /// </summary>
    void Begin(DrawList list, FrameBuffers frame)
    {
        Gl.Fill(Gl.ArrayBuffer, _vertexBuffer, list.Vertices, Gl.StreamDraw);
        Gl.Fill(Gl.ArrayBuffer, _instanceBuffer, list.Instances, Gl.StreamDraw);
        Color background = list.Lighting.Background;
        frame.Canvas.Bind();
        Gl.Disable(Gl.ScissorTest);
        // Clearing depth does nothing while depth writes are off, as the last command of a frame
        // may have left them.
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, 0);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    void Draw(ReadOnlySpan<DrawCommand> commands, in Viewpoint view, in Lighting light, float time, RenderTarget target)
    {
        Matrix4x4 transform = view.WorldToClip;
        // Haze grows evenly with distance along the view. With a start of 10, an end of 30 and an
        // amount of 0.5 the slope is 0.025, so the third value below, dotted with a point 20
        // ahead, gives (20 - 10) * 0.025 = 0.25. The floor of 0.01 prevents division by zero.
        float hazeSlope = light.HazeAmount / MathF.Max(light.HazeEnd - light.HazeStart, 0.01f);
        // The shaders read these by position, so the order must match theirs. The first has w = 0
        // for a direction and w = 1 for a place.
        ReadOnlySpan<Vector4> values =
        [
            view.Orthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1),
            new Vector4(light.ToSun, time),
            new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Position) - light.HazeStart) * hazeSlope,
            light.Sun.AsVector4(),
            light.Ambient.AsVector4(),
            light.Rim.AsVector4(),
            light.Background.WithAlpha(light.HazeAmount).AsVector4(),
        ];
        ShaderProgram? current = null;
        foreach (ref readonly DrawCommand command in commands)
        {
            SetState(command, target);
            ShaderProgram program = ProgramFor(command);
            // Transform and values stay the same throughout this call, so they are sent only when
            // the program changes.
            if (program != current)
            {
                program.Use(transform, values);
                current = program;
            }

            if (command.Mesh is { } mesh)
            {
                if (command.Shading == Shading.Fading)
                {
                    DrawDepthFirst(mesh, command);
                }

                DrawInstances(mesh, command);
            }
            else
            {
                _cache.Bind(command.Texture ?? _white);
                Gl.BindVertexArray(_flatLayout);
                Gl.DrawArrays(Gl.Triangles, command.First, command.Count);
            }
        }
    }

    /// <summary>
    /// The order of the cases matters: a grey command without a texture takes the grey program,
    /// with the white pixel bound in Draw.
    /// </summary>
    ShaderProgram ProgramFor(in DrawCommand command) => command switch
    {
        { Mesh: not null } => _meshPrograms[(int)command.Shading],
        { Grey: true } => _grey,
        { Texture: null } => _plain,
        _ => _pictured,
    };

    void DrawInstances(Mesh mesh, in DrawCommand command)
    {
        _cache.Bind(_noise.Result);
        // The mesh's vertex array must be bound before the attributes are set, as it records them.
        // The instance buffer is bound after it, because a first upload leaves the mesh's own
        // vertices bound.
        _cache.Bind(mesh);
        Gl.BindBuffer(Gl.ArrayBuffer, _instanceBuffer);
        for (int column = 0; column < sizeof(MeshInstance) / sizeof(Vector4); column++)
        {
            uint attribute = FirstInstanceAttribute + (uint)column;
            // Starts reading at the command's first instance: for First = 5, column 2 begins 32
            // bytes into the sixth instance.
            Gl.Attribute(attribute, 4, Gl.Float, sizeof(MeshInstance), command.First * sizeof(MeshInstance) + column * sizeof(Vector4));
            Gl.VertexAttribDivisor(attribute, 1);
        }

        // Mirroring reverses the winding of triangles, and culling would otherwise remove the
        // wrong side.
        Gl.FrontFace(command.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
        Gl.DrawElementsInstanced(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0, command.Count);
    }

    /// <summary>
    /// Lays down the depth of a fading mesh before its colour, so that only its nearest surface is blended over what is behind
    /// it: otherwise its own parts show through one another, thicker wherever they overlap.
    /// </summary>
    void DrawDepthFirst(Mesh mesh, in DrawCommand command)
    {
        Gl.ColorMask(0, 0, 0, 0);
        DrawInstances(mesh, command);
        Gl.ColorMask(1, 1, 1, 1);
    }

    static void SetState(in DrawCommand command, RenderTarget target)
    {
        Gl.Switch(Gl.ScissorTest, command.Clip.HasValue);
        if (command.Clip is { } clip)
        {
            var scale = new Vector2((float)target.Width / Screen.Width, (float)target.Height / Screen.Height);
            Vector2 corner = Vector2.Round(clip.Min * scale);
            // Rounding both corners, not the size, lets neighbouring clips meet: at a scale of
            // 1.25, 3 to 7 becomes pixels 4 to 9, and a clip starting at 7 starts at 9. OpenGL
            // rejects negative sizes, hence the floor.
            Vector2 size = Vector2.Max(Vector2.Round(clip.Max * scale) - corner, Vector2.Zero);
            Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }

        // Follows the scissor, so only the depth inside the clip is cleared.
        if (command.ClearsDepth)
        {
            Gl.DepthMask(1);
            Gl.Clear(Gl.DepthBit);
        }

        // Depends on the order of Shading: meshes from Glass onwards test depth without writing
        // it.
        Gl.DepthMask(command is { Mesh: not null, Shading: < Shading.Glass } ? (byte)1 : (byte)0);
        Gl.Switch(Gl.DepthTest, command.TestsDepth);
        Gl.Switch(Gl.CullFace, command.Mesh is not null);
        Gl.Switch(Gl.Blend, command.Blending != Blending.Opaque);
        // Colours arrive premultiplied, and the target's alpha gathers glow.
        uint behind = command.Blending == Blending.Additive ? Gl.One : Gl.OneMinusSourceAlpha;
        // With Alpha blending the source adds no glow but covers what is there: alpha 0.25 over a
        // glow of 0.8 leaves 0.6. Additive blending sums both.
        Gl.BlendFuncSeparate(Gl.One, behind, command.Blending == Blending.Alpha ? Gl.Zero : Gl.One, behind);
    }
}
