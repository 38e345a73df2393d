/*
 * Tests the save store, the settings and the log against real files in a temporary folder. The
 * store writes in the background, so a test looks into the SQLite file through a connection of its
 * own and polls with Eventually until the data arrives. Disposing a store writes what is
 * outstanding and releases the file, so closing and reopening plays the part of a restart.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tarnveil.Tests;

public sealed class StoreTests : EngineTest
{
    /// <summary>
    /// Made anew for each test, as xUnit creates one instance per test, so no save carries over.
    /// </summary>
    readonly UserFolder folder = new(Directory.CreateTempSubdirectory("tarnveil").FullName);

    public override void Dispose()
    {
        // Some platforms refuse to delete open files, so a test must have closed its stores, logs
        // and connections by now.
        Directory.Delete(folder.Root, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        using (var first = Open())
        {
            first.SetInt("gold", -7);
            first.SetFloat("whole", 3);
            first.SetFloat("broken", float.NaN);
            // Quote and comment marks in the key would break a statement that pasted keys into its
            // text, and the value goes beyond ASCII.
            first.SetString("name'; --", "12 ไทย");
            first.SetString("digits", "12");
            // Committed first and deleted afterwards with no second commit, so the deletion
            // reaches the file only through Dispose.
            first.SetInt("gone", 1);
            first.Commit();
            first.DeleteKey("gone");
        }

        using var store = Open();
        Assert.Equal((-7, 3f), (store.GetInt("gold"), store.GetFloat("whole")));
        Assert.Equal(("12 ไทย", "12"), (store.GetString("name'; --"), store.GetString("digits")));
        // A string of digits is not converted: asking for an int gives the fallback 5, not 12.
        Assert.Equal(5, store.GetInt("digits", 5));
        Assert.False(store.HasKey("gone"));
    }

    [Fact]
    public void The_file_holds_whole_frames_and_what_the_quit_hook_wrote()
    {
        using var store = Open();
        Runtime.Host.Provide(store);
        new SceneObject("Saver").Add<Saver>();

        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            // Saver writes the frame number under two keys, once in Update and once in LateUpdate.
            // A whole frame on disk has one distinct value, an empty table none; two would mean
            // that a write fell between the hooks. SQLite integers arrive as long, hence the L.
            Assert.True(Sql("SELECT count(DISTINCT value) FROM kv") is 0L or 1L, "half a frame was on disk");
        }
        // Nothing here calls Commit, so the last frame has to reach the file through the running
        // frames alone.
        Eventually(() => Sql("SELECT value FROM kv WHERE key = 'late'") is 200L);

        Runtime.Quit();
        Eventually(() => Sql("SELECT value FROM kv WHERE key = 'quit'") is 1L);
    }

    [Fact]
    public void A_busy_disk_does_not_hold_up_a_commit()
    {
        using var store = Open();
        // BeginTransaction takes SQLite's write lock by default, so the store cannot write while
        // this block lasts. A hundred commits must still return quickly, and once the lock is
        // released the newest value has to arrive.
        using (var other = Connect())
        using (other.BeginTransaction())
        {
            var watch = Stopwatch.StartNew();
            for (var i = 1; i <= 100; i++)
            {
                store.SetInt("gold", i);
                store.Commit();
            }
            Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1.5);
        }
        Eventually(() => Sql("SELECT value FROM kv") is 100L);
    }

    [Fact]
    public void A_failed_write_leaves_the_earlier_save_whole_and_is_tried_again()
    {
        SaveGold(1);
        using var store = Open();
        // Lets gold through and refuses sword. FAIL does not undo the transaction by itself,
        // unlike ROLLBACK, so a gold = 0 already written has to be taken back by the store.
        Sql("CREATE TRIGGER no_room BEFORE INSERT ON kv WHEN new.key = 'sword' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        store.SetInt("gold", 0);
        store.SetInt("sword", 1);
        store.Commit();

        Eventually(() => Log.ErrorCount == 1);
        Assert.Equal("gold=1", Rows());
        Sql("DROP TRIGGER no_room");
        // No new Commit is made: the store has to try again by itself, and with both values.
        Eventually(() => Rows() == "gold=0,sword=1");
    }

    /// <summary>
    /// In turn: an empty file, a file cut short, and a file cut short whose backup is unusable too.
    /// Only the last starts with no gold.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, "backup of the last good start")]
    [InlineData(5000, true, 1, "backup of the last good start")]
    [InlineData(40, false, 0, "afresh")]
    public void A_damaged_save_is_kept_and_the_game_goes_on(int bytesLeft, bool backupIsGood, int gold, string logged)
    {
        SaveGold(1);
        // This second opening backs up the save as it found it, with gold = 1, before 2 is
        // written. That is why recovery yields 1.
        SaveGold(2);
        var damaged = File.ReadAllBytes(folder.SavePath)[..bytesLeft];
        File.WriteAllBytes(folder.SavePath, damaged);
        // The first name is taken, so the damaged file must be put aside as number 2 without
        // overwriting this one.
        File.WriteAllText(folder.SavePath + ".damaged-1", "from an earlier accident");
        if (!backupIsGood)
            File.WriteAllText(folder.SavePath + ".backup", "rubbish");

        using var store = Open();

        Assert.Equal(gold, store.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllBytes(folder.SavePath + ".damaged-2"));
        Assert.Contains(logged, Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_backup_that_cannot_be_made_stops_nothing_and_leaves_no_half_copy()
    {
        // A directory occupying the backup's name makes it impossible to put a file there.
        Directory.CreateDirectory(folder.SavePath + ".backup");
        SaveGold(1);

        Assert.Contains("Could not back up", Assert.Single(Logged).Message);
        Assert.Equal("gold=1", Rows());
        Assert.Empty(Directory.GetFiles(folder.Root, "*.partial"));
    }

    [Fact]
    public void A_save_is_open_in_one_place_at_a_time()
    {
        using (Open())
            Assert.Throws<SaveInUseException>(Open);
        // Opening succeeds again once the holder is disposed, so the refused attempt must not have
        // left a claim behind.
        Open().Dispose();
    }

    [Fact]
    public void Malformed_settings_are_reported_by_line_and_left_alone()
    {
        // A missing settings file is no problem: it gives defaults and no message.
        Assert.False(Settings.Load(folder.SettingsPath, out var problem).GetBool("debugTools"));
        Assert.Null(problem);

        // The colon is missing on the third line. The valid debugTools above it is not taken over
        // either, and the file must not be rewritten.
        const string Malformed = "{\n  \"debugTools\": true,\n  \"host\" \"x\"\n}";
        File.WriteAllText(folder.SettingsPath, Malformed);
        Assert.False(Settings.Load(folder.SettingsPath, out problem).GetBool("debugTools"));
        Assert.Contains("line 3", problem);
        Assert.Equal(Malformed, File.ReadAllText(folder.SettingsPath));

        File.WriteAllText(folder.SettingsPath, """{"debugTools": true, "host": 5}""");
        var settings = Settings.Load(folder.SettingsPath, out _);
        // A number where a string is asked for counts as absent, so the fallback is returned
        // rather than "5".
        Assert.Equal((true, "none"), (settings.GetBool("debugTools"), settings.GetString("host", "none")));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using (var log = new LogFile(folder.LogPath, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(new LogEntry(LogLevel.Info, $"line {i}"));
        }

        // The 500 lines hold over 4000 bytes of text, so old ones must go. The sum covers all
        // files in the folder and may reach twice maxBytes; the lower bound catches a log that
        // drops too much.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 900, 2000);
        Assert.EndsWith("line 499\n", File.ReadAllText(folder.LogPath));
    }

    /// <summary>
    /// Returns as soon as the condition holds, so the 30 seconds are spent only when a test fails.
    /// </summary>
    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    KeyValueStore Open() => KeyValueStore.Open(folder.SavePath);

    /// <summary>
    /// Acts as one complete session: the store is opened, changed, and written by Dispose.
    /// </summary>
    void SaveGold(int gold)
    {
        using var store = Open();
        store.SetInt("gold", gold);
    }

    SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep it open behind the test's back.
        var connection = new SqliteConnection($"Data Source={folder.SavePath};Pooling=false");
        connection.Open();
        return connection;
    }

    object? Sql(string sql)
    {
        using var connection = Connect();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// On an empty table group_concat gives a database null, which the cast turns into null.
    /// </summary>
    string? Rows() => Sql("SELECT group_concat(key || '=' || value, ',' ORDER BY key) FROM kv") as string;

    sealed class Saver : Behaviour
    {
        protected override void Update() => KeyValueStore.Current.SetInt("early", Clock.Frame);

        protected override void LateUpdate() => KeyValueStore.Current.SetInt("late", Clock.Frame);

        protected override void OnQuit() => KeyValueStore.Current.SetInt("quit", 1);
    }
}
