/*
 * Binds OpenGL functions as raw function pointers and adds small helpers for buffers, textures and
 * vertex attributes. The static initialisers load the system's OpenGL library, then look up each
 * function once through Find, and later calls go straight through the stored pointers. OpenGL
 * keeps its state in the current context, so the helpers work on whatever is bound and leave their
 * own bindings in place. Callers must therefore use the thread that owns the context and bind
 * things in the right order.
 */
using System.Runtime.InteropServices;

namespace Tarnveil.Desktop;

/// <summary>
/// The OpenGL 3.3 calls the renderer makes on the window's context. The window library's own wrappers lack multisampled
/// targets, 32-bit indices and depth-only clears. First touched once the context exists.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// Zero and One have the values 0 and 1 as blend factors, so they fit BlendFuncSeparate
    /// directly.
    /// </summary>
    public const uint Zero = 0, One = 1, OneMinusSourceColor = 0x301, OneMinusSourceAlpha = 0x303;
    public const uint Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901;
    public const uint CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, LessOrEqual = 0x203;
    public const uint DepthBit = 0x100, ColorBit = 0x4000, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint Texture2D = 0xDE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6, Renderer = 0x1F01;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MaxLevel = 0x813D;
    /// <summary>
    /// The two names with Mip are minifying filters only: the first samples smoothly within the
    /// nearest mipmap level, the second also blends between two levels.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipNearest = 0x2701, LinearMipLinear = 0x2703;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the other two set one side
    /// each, which a copy between targets needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in textual order, and
    /// Find would otherwise search with a zero handle. If the library cannot be loaded, the first
    /// use of this class throws.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Plain unmanaged means the platform's default calling convention, which OpenGL entry points
    /// use. The signatures are not checked against the library, so a wrong parameter type corrupts
    /// the call instead of failing to compile.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// OpenGL booleans are single bytes, 0 or 1. The mask also governs clearing: with depth writes
    /// off, Clear leaves the depth buffer untouched.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    /// <summary>
    /// Takes source and destination factors for colour, then for alpha. With One,
    /// OneMinusSourceColor, Zero, One, a colour of 0.5 over 0.5 gives 0.5 + 0.5 * (1 - 0.5) = 0.75,
    /// and the target's alpha is kept.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// Counts from the lower left corner, in pixels. While ScissorTest is enabled the rectangle
    /// limits Clear as well as drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Blocks until the commands given so far are complete, which makes it useful for timing and
    /// costly in an ordinary frame.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, sbyte*> GetString = (delegate* unmanaged<uint, sbyte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// A divisor of 1 advances the attribute once per instance instead of once per vertex; 0
    /// restores the per-vertex default.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call, hence nint and not a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The nint is likewise a byte offset, into the index buffer of the bound vertex array, so with
    /// 32-bit indices the tenth index is at 36.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// The second argument counts whole four-float vectors, not floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Id 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes the source rectangle, then the destination, each as two corners. Resolving a
    /// multisampled source needs both rectangles to be the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>True when the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => new string(GetString(Renderer)) is var name
        && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("softpipe", StringComparison.Ordinal));

    /// <summary>Makes one object with a glGen call.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be handed to the driver without pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a glDelete call.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage) where T : unmanaged
    {
        // The binding outlasts the call, so Attribute can follow directly. An IndexBuffer binding
        // is recorded in the bound vertex array, so the right array must be bound first.
        BindBuffer(target, buffer);
        // An empty span pins to null, which with a size of zero is a valid way to empty the
        // buffer.
        fixed (T* first = items)
        {
            // Replaces the buffer's whole storage, so the size may differ from call to call. The
            // size is in bytes: three items of 16 bytes make 48.
            BufferData(target, items.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Reads an attribute from the bound buffer: floats, or bytes scaled to 0..1.</summary>
    public static void Attribute(uint index, int size, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        // Normalising applies to bytes only: 255 arrives in the shader as 1 and 51 as 0.2. The
        // call also ties the bound buffer to this attribute in the current vertex array.
        VertexAttribPointer(index, size, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    /// <summary>Makes and binds a smoothly sampled RGBA texture with undefined contents.</summary>
    public static uint CreateTexture(int width, int height, bool repeats)
    {
        uint id = Create(GenTextures);
        BindTexture(Texture2D, id);
        // Null pixels reserve the storage without filling it; the caller uploads or draws the
        // contents later.
        TexImage2D(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        // Needed even for plain use: the default minifying filter expects mipmaps, and with level
        // 0 alone the texture would be incomplete and could not be sampled properly.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        // Clamping keeps smooth sampling at an edge from mixing in the opposite side.
        TexParameteri(Texture2D, WrapS, repeats ? Repeat : ClampToEdge);
        TexParameteri(Texture2D, WrapT, repeats ? Repeat : ClampToEdge);
        return id;
    }

    public static nint Find(string name)
    {
        // Exports come first because on Windows wglGetProcAddress does not return the OpenGL 1.1
        // functions, which opengl32.dll exports itself. Newer ones come from the driver through
        // the lookup below.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
        {
            return address;
        }

        // The Windows lookup answers only while a context is current, which is why the class must
        // not be touched before the window is open.
        string lookup = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The lookup reads a C string, so the terminating zero is added by hand, and the array is
        // pinned for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookup))(text);
        }
    }
}
