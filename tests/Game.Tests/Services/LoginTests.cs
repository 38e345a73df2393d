/*
 * Tests the login bridge against a local kit whose answers can be delayed, queued and recorded, in
 * a bare game without a scene. The game clock must stand still until a login succeeds, and the
 * user id found in the token is then kept in the store. LogIn sets the kit's token, starts a login
 * and steps the frames in which the answer arrives.
 */
using Tarnveil.Desktop;

namespace Tarnveil.Tests;

public sealed class LoginTests : IDisposable
{
    readonly LocalLogin kit = new();
    readonly TestGame game;

    public LoginTests() => game = TestGame.Bare(host => host.Provide<VORNSDK.ILoginKit>(kit));

    static VORNSDK.SDKManager Bridge => VORNSDK.SDKManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Time_stands_still_through_failed_cancelled_and_late_answers_until_a_login_succeeds()
    {
        kit.DelayFrames = 10;
        // The two queued outcomes use up the first two attempts, and the third finds the queue
        // empty and succeeds.
        kit.Outcomes.Enqueue(LocalLogin.Outcome.Fail);
        kit.Outcomes.Enqueue(LocalLogin.Outcome.Cancel);
        Bridge.SDKLogin();
        Bridge.onReady("""{"sdk_result":"0"}""");

        // At 10 frames an answer, the third is due at about frame 30: frame 29 is just before it
        // and frame 32 just after.
        game.Frames(29);
        Assert.Equal((0, ""), (Clock.Time, VORNSDK.SDKManager.UserId));
        game.Frames(3);
        Assert.Equal((1, "1000001"), (Clock.Scale, game.Store.GetString("userId")));
        Assert.Equal(["SDKLogin", "SDKLogin", "SDKLogin"], kit.Calls);
    }

    [Theory]
    [InlineData("""{"sdk_result":"0"}""", "")]
    [InlineData("""{"sdk_result":"1"}""", "DestoryInit ResetInit SDKLogin")]
    [InlineData("""{"sdk_result":"soon"}""", "")]
    [InlineData("{}", "")]
    [InlineData("null", "")]
    [InlineData("<html>", "")]
    public void A_ready_message_after_the_login_never_leaves_the_game_frozen(string message, string calls)
    {
        LogIn(kit.Token);
        // Drops the calls of the login itself, so only those that the message causes are compared.
        kit.Calls.Clear();
        Bridge.onReady(message);
        game.Frames(3);
        Assert.Equal((1, calls), (Clock.Scale, string.Join(' ', kit.Calls)));
    }

    [Fact]
    public void The_first_real_user_id_is_kept_for_good_and_no_token_is_logged()
    {
        LogIn("session=secret");
        // Neither a token without the id nor one with an empty id may store anything, or the real
        // id could not come first.
        LogIn("session=secret&acct_game_user_id=");
        Assert.False(game.Store.HasKey("userId"));

        LogIn("session=secret&acct_game_user_id=42&lang=en");
        LogIn("session=secret&acct_game_user_id=43");
        Assert.Equal("42", game.Store.GetString("userId"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("secret"));
    }

    [Theory]
    [InlineData("acct_channel=x&acct_game_user_id=42&acct_game_user_id=43", "42")]
    [InlineData("acct_game_user_id=7acct_game_user_id=9", "7")]
    [InlineData("user_id=5&xacct_game_user_id=6", null)]
    public void The_user_id_follows_the_name_in_the_first_pair_that_starts_with_it_up_to_the_name_again(string token, string? id) =>
        Assert.Equal(id, GameUtil.SplitUserId(token));

    void LogIn(string token)
    {
        kit.Token = token;
        Bridge.SDKLogin();
        game.Frames(2);
    }
}
