/*
 * Enqueue merges each frame's changes into a shared dictionary under a lock and wakes the writer
 * thread. That thread moves them into a dictionary of its own and writes outside the lock, so a
 * slow disk does not hold up Enqueue. Changes whose write failed stay there and are tried again
 * together with whatever came since. Dispose asks for one last round and waits for it.
 */
using Microsoft.Data.Sqlite;

namespace Tarnveil.Engine;

/// <summary>
/// Writes committed frames on its own thread. Frames that pile up behind a slow or failing disk are merged,
/// so the file always holds the state at the end of some frame.
/// </summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(500);

    readonly SaveFile file;
    readonly Thread thread;
    readonly object gate = new();
    readonly Dictionary<string, object?> waiting = [];
    bool closing;
    /// <summary>
    /// Touched only by the writer thread, so it needs no lock.
    /// </summary>
    bool failing;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public void Enqueue(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            Merge(changes, into: waiting);
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }
        // The last round may still be writing, so the file is closed only after the thread ends.
        thread.Join();
        file.Dispose();
    }

    static void Merge(Dictionary<string, object?> changes, Dictionary<string, object?> into)
    {
        foreach (var (key, value) in changes)
            into[key] = value;
    }

    void Run()
    {
        var unsaved = new Dictionary<string, object?>();
        var lastRound = false;
        while (!lastRound)
        {
            lock (gate)
            {
                // Waiting releases the gate. While saving fails, the wait ends after 500 ms even
                // without new changes, which brings the retry.
                if (waiting.Count == 0 && !closing)
                    Monitor.Wait(gate, failing ? RetryDelay : Timeout.InfiniteTimeSpan);
                // Newer values go over unwritten ones: a failed {a: 1} followed by {a: 2, b: 3}
                // leaves {a: 2, b: 3}.
                Merge(waiting, into: unsaved);
                waiting.Clear();
                lastRound = closing;
            }
            if (unsaved.Count > 0 && TryWrite(unsaved))
                unsaved.Clear();
        }
        if (unsaved.Count > 0)
            Log.Error("The latest progress could not be saved; the earlier save is unharmed.");
    }

    bool TryWrite(Dictionary<string, object?> changes)
    {
        try
        {
            file.Write(changes);
            if (failing)
                Log.Info("Saving works again.");
            failing = false;
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException)
        {
            if (!failing)
                Log.Error($"Saving failed and will be tried again: {error.Message}");
            failing = true;
        }
        return !failing;
    }
}
