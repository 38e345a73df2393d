using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace Tarnveil.Engine;

/// <summary>A file's bytes in place of a copy: the system reads a page when it is first touched and may let it go again.</summary>
sealed unsafe class MappedFile : MemoryManager<byte>
{
    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _view;
    readonly byte* _first;
    readonly int _length;

    MappedFile(string path, int length)
    {
        _file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        _view = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        _view.SafeMemoryMappedViewHandle.AcquirePointer(ref _first);
        _first += _view.PointerOffset;
        _length = length;
    }

    // Clips live as long as the game, but a test's runtime and its caches come and go.
    ~MappedFile() => Dispose(false);

    /// <summary>The whole file; for a file too large for one span, an <see cref="IOException"/>.</summary>
    public static ReadOnlyMemory<byte> Open(string path)
    {
        long length = new FileInfo(path).Length;
        return length switch
        {
            0 => ReadOnlyMemory<byte>.Empty,
            > int.MaxValue => throw new IOException($"{path} is too large to be read at once."),
            _ => new MappedFile(path, (int)length).Memory,
        };
    }

    public override Span<byte> GetSpan() => new(_first, _length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(_first + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        _view.Dispose();
        _file.Dispose();
    }
}
