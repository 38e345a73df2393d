/*
 * Compiles a vertex and fragment shader from embedded resources and sends their uniforms. The
 * constructor builds both sources, links them and looks up the two uniform locations once; Use
 * then makes the program current and fills them.
 */
using Raylib_cs;

namespace Tarnveil.Desktop;

/// <summary>A pair of the embedded shader files, compiled with one variant's name defined.</summary>
sealed unsafe class ShaderProgram
{
    readonly uint _id;
    readonly int _transformLocation;
    readonly int _valuesLocation;

    public ShaderProgram(string name, string variant)
    {
        using Utf8Buffer vertex = Source(name + ".vert", variant).ToUtf8Buffer();
        using Utf8Buffer fragment = Source(name + ".frag", variant).ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // On failure raylib may hand back its default shader instead of 0, so both count as
        // errors.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader ({variant}) did not compile.");
        }

        _transformLocation = Locate("transform");
        _valuesLocation = Locate("values");
    }

    /// <summary>Draws with this program from now on. Each shader file names the entries of its values.</summary>
    public void Use(Matrix4x4 transform, params ReadOnlySpan<Vector4> values)
    {
        // Must come first, since uniforms are set on the current program.
        Gl.UseProgram(_id);
        Gl.UniformMatrix4fv(_transformLocation, 1, 0, &transform);
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(_valuesLocation, values.Length, first);
        }
    }

    static string Source(string file, string variant)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants the version before any other code, so the embedded files must not carry their
        // own.
        return $"#version 330 core\n#define {variant.ToUpperInvariant()}\n{reader.ReadToEnd()}";
    }

    int Locate(string uniform)
    {
        using Utf8Buffer name = uniform.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(_id, name.AsPointer());
    }
}
