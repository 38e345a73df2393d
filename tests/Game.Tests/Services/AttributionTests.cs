/*
 * Checks which attribution events the game reports, and how often. The local implementation writes
 * each event to the log behind a prefix; TakeEvents collects the tokens and empties the log, so
 * each call sees only what happened since the one before.
 */
using Tarnveil.AttributionSDK;
using Tarnveil.Desktop;
using static Tarnveil.AttributionSDK.SDKConfigName;

namespace Tarnveil.Tests;

public sealed class AttributionTests
{
    /// <summary>
    /// Qualified because adverts have an SDKManager too, and the plain name in this class means
    /// that one.
    /// </summary>
    static AttributionSDK.SDKManager Attribution => AttributionSDK.SDKManager.Instance;

    [Fact]
    public void The_first_start_is_reported_once_and_the_login_once_for_each_day_of_the_month()
    {
        using var game = TestGame.InLobby();
        Assert.Equal([register, login], TakeEvents(game));
        game.Restart();
        Assert.Empty(TakeEvents(game));
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal([login], TakeEvents(game));
        // Lands on the same day number a month later, say from 10 March to 10 April. Logins are
        // remembered by that number, so none is reported.
        game.Restart(away: game.LaunchDate.AddMonths(1) - game.LaunchDate);
        Assert.Empty(TakeEvents(game));
    }

    [Fact]
    public void Videos_count_every_time_and_their_viewer_once_a_day()
    {
        using var game = TestGame.InLobby();
        TakeEvents(game);
        string[] watching = [ADNum, adShow, adClick, adShowFinish, adShowClick];
        foreach (var request in new[] { [getVia, getViaPeople, ADPeople], new[] { getVia } })
        {
            Attribution.MainVia();
            SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
            game.Wait(6);
            Assert.Equal([.. request, .. watching], TakeEvents(game));
        }
    }

    [Fact]
    public void Levels_and_stages_are_reported_by_band_under_the_tokens_of_the_settings()
    {
        using var game = TestGame.Bare(host => host.Provide(Settings.Parse("""{"attribution.grade2": "custom"}""")));
        // 0 and 61 lie outside the bands. 11 and 20 share the second, whose token is reported once
        // a day, so "custom" appears once.
        foreach (var level in new[] { 0, 61, 10, 11, 20, 60 })
            Attribution.GradeRange(level);
        Attribution.Chapter(2, 2);
        Attribution.Chapter(-1, 0);
        Attribution.Chapter(1, 2);
        Assert.Equal([grade1, "custom", grade6, startStage, chapter2_3], TakeEvents(game));

        // Daily events are remembered by token, so two alike would hide each other.
        Assert.Distinct(typeof(SDKConfigName).GetProperties().Select(token => token.GetValue(null)));
    }

    static List<string> TakeEvents(TestGame game)
    {
        var lines = game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(LoggedAttribution.EventPrefix)).ToList();
        // Entries with an exception stay in the log, so clearing it hides no failure.
        game.Logged.RemoveAll(entry => entry.Exception is null);
        return lines.ConvertAll(line => line[LoggedAttribution.EventPrefix.Length..]);
    }
}
