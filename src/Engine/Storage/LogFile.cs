using System.Globalization;
using System.Text;

namespace Tarnveil.Engine;

/// <summary>A log on disk of bounded size: when it is full it becomes the one ".old" file and a new one is begun.</summary>
public sealed class LogFile(string path, int maxBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>Appends a line, from any thread. A log that cannot be written is never a reason to stop the game.</summary>
    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n"));
        lock (gate)
        {
            try
            {
                Append(line.AsSpan(0, Math.Min(line.Length, maxBytes)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();

                // A full disk stops the log just when there is most to tell.
                if (entry.Level != LogLevel.Info)
                    Console.Error.WriteLine(entry);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    void Append(ReadOnlySpan<byte> line)
    {
        stream ??= Open();
        if (stream.Position + line.Length > maxBytes)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            stream = Open();
        }
        stream.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
