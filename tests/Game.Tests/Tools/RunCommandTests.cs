/*
 * Runs the script command as a command line would, on a script file in a temporary folder, and
 * checks its exit code, its save and its refusal of bad options.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class RunCommandTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_script_plays_on_the_save_it_is_given()
    {
        var save = Path.Combine(folder.FullName, "save.db");

        Assert.Equal(0, Run("until MainPanel", "--seed", "3", "--save", save));

        using var store = KeyValueStore.Open(save);
        Assert.True(store.HasKey("Player"));
    }

    [Fact]
    public void A_failed_step_or_a_wrong_option_fails_the_run()
    {
        // A step that fails gives exit code 1, while an option that cannot be read is thrown as an
        // exception.
        Assert.Equal(1, Run("tap NoSuchButton"));
        Assert.Throws<UsageException>(() => Run("dump", "--seed", "many"));
    }

    /// <summary>
    /// Each call overwrites the same script file; its path goes first, before the options.
    /// </summary>
    int Run(string script, params string[] options)
    {
        var file = Path.Combine(folder.FullName, "script.txt");
        File.WriteAllText(file, script);
        return new RunCommand().Run([file, .. options]);
    }
}
