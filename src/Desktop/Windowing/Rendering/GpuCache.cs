using System.Runtime.InteropServices;

namespace Tarnveil.Desktop;

/// <summary>The graphics card's copies of meshes and textures: made on first use, dropped after long disuse.</summary>
sealed unsafe class GpuCache(bool software)
{
    const int KeepFrames = 3600;
    const int MipmapLevels = 4;

    /// <summary>How long a new scene has to show what it uses before the rest is dropped.</summary>
    const int SettleFrames = 60;

    readonly Dictionary<object, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    int _frame;
    int _sceneNumber;
    int _sceneStart;

    public void Bind(Mesh mesh) => Gl.BindVertexArray(Use(mesh, out Entry entry) ? entry.Id : Upload(mesh, entry));

    public void Bind(Texture texture)
    {
        (int first, int count) = texture.TakeChangedRows();
        if (Use(texture, out Entry entry))
        {
            Gl.BindTexture(Gl.Texture2D, entry.Id);
        }
        else
        {
            entry.Id = Gl.CreateTexture(texture.Width, texture.Height, texture.Header.Repeats);
            (first, count) = (0, texture.Height);
        }

        if (count > 0)
        {
            Upload(texture, first, count);
        }
    }

    /// <param name="sceneNumber">Which scene the frame showed; see <see cref="Scene.Number"/>.</param>
    public void EndFrame(int sceneNumber)
    {
        if (sceneNumber != _sceneNumber)
        {
            (_sceneNumber, _sceneStart) = (sceneNumber, _frame);
        }

        _frame++;
        if (_frame == _sceneStart + SettleFrames)
        {
            // Most of what the last scene showed, the new one does not; a picture it does want back is made again.
            Drop(entry => entry.LastUsed < _sceneStart);
        }
        else if (_frame % KeepFrames == 0)
        {
            Drop(entry => _frame - entry.LastUsed > KeepFrames);
        }
    }

    void Drop(Func<Entry, bool> unwanted)
    {
        int dropped = 0;
        foreach ((object source, Entry entry) in _entries)
        {
            if (unwanted(entry))
            {
                Gl.Free(source is Mesh ? Gl.DeleteVertexArrays : Gl.DeleteTextures, entry.Id);
                Array.ForEach(entry.Buffers, static buffer => Gl.Free(Gl.DeleteBuffers, buffer));
                _entries.Remove(source);
                dropped++;
            }
        }

        if (dropped > 0)
        {
            FreedMemory.GiveBack();
        }
    }

    static uint Upload(Mesh mesh, Entry entry)
    {
        entry.Id = Gl.Create(Gl.GenVertexArrays);
        entry.Buffers = [Gl.Create(Gl.GenBuffers), Gl.Create(Gl.GenBuffers)];
        Gl.BindVertexArray(entry.Id);
        Gl.Fill<int>(Gl.IndexBuffer, entry.Buffers[0], mesh.Indices, Gl.StaticDraw);
        Gl.Fill<Mesh.Vertex>(Gl.ArrayBuffer, entry.Buffers[1], mesh.Vertices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Mesh.Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Mesh.Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Mesh.Vertex), 24);
        Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(Mesh.Vertex), 28);
        return entry.Id;
    }

    // Premultiplied, so that filtering never pulls the colour of transparent pixels into an edge.
    void Upload(Texture texture, int firstRow, int rowCount)
    {
        void* rows = NativeMemory.Alloc((nuint)(texture.Width * rowCount * 4));
        try
        {
            texture.CopyPremultiplied(firstRow, rowCount, (nint)rows);
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, texture.Width, rowCount, Gl.Rgba, Gl.UnsignedByte, rows);
            if (texture.WantsMipmaps)
            {
                Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, MipmapLevels);
                Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, software ? Gl.LinearMipNearest : Gl.LinearMipLinear);
                // The software renderer halves a large picture slowly, and far more slowly the first time; a whole picture
                // is halved here instead.
                if (software && rowCount == texture.Height)
                    UploadHalvings((byte*)rows, texture.Width, texture.Height);
                else
                    Gl.GenerateMipmap(Gl.Texture2D);
            }
        }
        finally
        {
            NativeMemory.Free(rows);
        }
    }

    /// <summary>Uploads each smaller copy of a picture, made in place from the one before.</summary>
    static void UploadHalvings(byte* pixels, int width, int height)
    {
        var picture = new Span<uint>(pixels, width * height);
        for (int level = 1; level <= MipmapLevels; level++)
        {
            (width, height) = Halving.Halve(picture, width, height);
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }

    bool Use(object source, out Entry entry)
    {
        entry = CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out bool known) ??= new Entry();
        entry.LastUsed = _frame;
        return known;
    }

    sealed class Entry
    {
        public uint Id;
        public uint[] Buffers = [];
        public int LastUsed;
    }
}
