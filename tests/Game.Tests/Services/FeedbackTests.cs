/*
 * Tests the feedback client and its window against a FeedbackServer that records requests and
 * answers with whatever text a test sets. WithUser gives a bare game for calling the client
 * directly, while InWindow opens the feedback panel in the lobby for tests that tap and read the
 * screen. Both hand the server's settings to the game before it starts, which is how the client
 * learns the address. The response must be set before the action that sends a request.
 */
using Tarnveil.Tools;
using static Tarnveil.Tools.FeedbackServer;

namespace Tarnveil.Tests;

public sealed class FeedbackTests : IDisposable
{
    readonly FeedbackServer server = new();

    static FeedBackManager Client => FeedBackManager.Instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_four_requests_have_the_exact_form_that_the_service_relies_on()
    {
        // This id is 2^53 + 1, which a double cannot hold: a client that passed it through one
        // would send a number ending in 992.
        using var game = WithUser("9007199254740993");
        Client.Sendnomalurl();
        Client.Sendhistoryurl();
        Client.Sendcommitturl("xin chào \"你好\"");
        Client.Sendcloseturl();

        // With two dollar signs only doubled braces are filled in. The shared text leaves the data
        // object and the outer one open, so each rest must close both; the history request closes
        // data first and then adds start beside it.
        static string Request(string path, string user, string rest) => $$"""
            POST /feedback/{{path}} HTTP/1.1 {"userdata":{"accidx":{{user}},"dbcidx":1,"name":"Player","version":"1.0.0","sdkname":"vorn_tarnveil_sea_google"},"data":{"gameID":30110{{rest}}
            """;
        Assert.Equal(
            [
                Request("getQuestionTypeList", "9007199254740993", "}}"),
                Request("getFeedbackHistoryList", "9007199254740993", """},"start":1}"""),
                Request("commitFeedbackDialogue", "9007199254740993", ""","feedbackTypeId":3,"dialogue":"xin chào \"你好\"","feedbackHistoryId":0}}"""),
                Request("closeFeedback", "1", "}}"),
            ],
            server.Requests.Select(request => $"{request.Head[0]} {request.Body}"));
        Assert.All(server.Requests, request => Assert.Contains("Content-Type: application/json;charset=UTF-8", request.Head));
    }

    /// <summary>
    /// A reply is the letter H and the body, even for a 500, which still counts as failed. An empty
    /// body, an unreadable answer, no answer or one cut short gives null.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nHello", "Hello", true)]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 1\r\n\r\nx", "Hx", false)]
    [InlineData("HTTP/1.1 404 Gone\r\nContent-Length: 0\r\n\r\n", null, false)]
    [InlineData("rubbish\r\n\r\n", null, false)]
    [InlineData("", null, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nand then silence", null, false)]
    public void Errors_rubbish_and_silence_end_within_the_time_limit(string response, string? reply, bool succeeded)
    {
        using var game = WithUser("7");
        server.Response = response;
        // Silence lasts until the limit, so the cases without a reply get a shorter one.
        if (reply is null)
            Client.Timeout = TimeSpan.FromSeconds(0.5);
        // The tuple is evaluated from left to right, so the request has ended before its success
        // is read.
        Assert.Equal((reply, succeeded), (Client.Sendhistoryurl(), Client.LastRequestSucceeded));
    }

    [Fact]
    public void Nothing_is_sent_without_a_numeric_user_id_or_an_address()
    {
        using var game = WithUser("guest");
        Assert.Null(Client.Sendhistoryurl());
        game.Store.SetString("userId", "7");
        // The id is numeric by now; these settings take the server's address away, so the address
        // alone stops the second request.
        Runtime.Host.Provide(Settings.Defaults);
        Assert.Null(Client.Sendhistoryurl());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_message_is_kept_until_the_service_has_taken_it()
    {
        using var game = InWindow();
        var input = game.Find("FeedBackPanel/InputField").Require<InputField>();
        (string Text, string? Tip, int Requests) Send()
        {
            game.Tap("FeedBackBtn");
            game.Frames(3);
            return (input.Value, UIManager.Instance.CurrentTip, server.Requests.Count);
        }
        // An empty message sends nothing and shows no tip. The request count runs on through the
        // test: 0, then 1, then 2.
        Assert.Equal(("", null, 0), Send());

        game.Tap(input.Owner);
        game.Type("More Crell");
        server.Response = Http(503, "busy");
        Assert.Equal(("More Crell", null, 1), Send());

        server.Response = Http(200, "");
        // A 200 counts as taken even with an empty body: the field is cleared and the player is
        // told.
        Assert.Equal(("", Texts.Get(17181), 2), Send());
        Assert.Contains("\"dialogue\":\"More Crell\"", server.Requests.Last().Body);
    }

    [Fact]
    public void The_history_lists_the_sound_lines_newest_first_as_plain_text_and_afresh_each_time()
    {
        using var game = InWindow();
        // Goes back to the message page at the end, so that the next call opens the history anew
        // and asks again.
        List<string> ShowHistory(string reply)
        {
            server.Response = Http(200, reply);
            game.Tap("HistoryToggle");
            game.Frames(3);
            var lines = Scene.FindAllOfType<HistoryFeedBackItem>().ConvertAll(row => $"{row.typeText.Value} {row.dialogueText.PlainText}");
            game.Tap("ContinueFeedBackBtn");
            return lines;
        }
        // Three lines are sound: A1, A2 and B1. The null line, the null and empty dialogues and
        // the line whose time lies far beyond the year 9999 are passed over without losing their
        // neighbours.
        const string History = """
            {"code": 0, "data": {"feedbackHistoryList": [
              {"dialogueList": [{"dialogue": "A1", "isPlayer": true}, null, {"dialogue": "<color=#ff0000>A2</color>"}]},
              null, {"dialogueList": null}, {"dialogueList": []},
              {"dialogueList": [{"dialogue": "B1", "dialogueTime": 1700000000}, {"dialogue": "never", "dialogueTime": 9000000000000000000}]}]}}
            """;

        // The reply's order reversed. A line without isPlayer counts as the service's, and colour
        // tags appear as typed instead of colouring the text.
        Assert.Equal(["客服： B1", "客服： <color=#ff0000>A2</color>", "玩家： A1"], ShowHistory(History));
        Assert.Equal(3, ShowHistory(History).Count);
        Assert.All(["<html>", "null", """{"data": null}""", """{"data": {}}"""], reply => Assert.Empty(ShowHistory(reply)));

        // A list hidden again before its reply has come keeps nothing of it for the next time.
        server.Response = Http(200, History);
        // Both switches happen before any frame runs, so the reply finds the list already hidden.
        // Rows kept from it would make the next count more than three.
        game.Find("HistoryToggle").Require<Toggle>().IsOn = true;
        game.Find("MineToggle").Require<Toggle>().IsOn = true;
        game.Frames(3);
        Assert.Equal(3, ShowHistory(History).Count);
    }

    [Fact]
    public void A_line_from_before_1970_is_listed_with_its_date_and_only_times_off_the_calendar_are_left_out()
    {
        using var game = InWindow();
        var early = new DateTimeOffset(1900, 6, 15, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // A day and a half after the calendar begins, so a shift to any local time zone still
        // gives a valid date.
        var firstDays = new DateTimeOffset(1, 1, 2, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        server.Response = Http(200, $$$"""
            {"code": 0, "data": {"feedbackHistoryList": [{"dialogueList": [
              {"dialogue": "too early", "dialogueTime": {{{long.MinValue}}}},
              {"dialogue": "first days", "dialogueTime": {{{firstDays}}}},
              {"dialogue": "old", "dialogueTime": {{{early}}}},
              {"dialogue": "eve", "dialogueTime": -1}]}]}}
            """);
        game.Tap("HistoryToggle");
        game.Frames(3);

        var rows = Scene.FindAllOfType<HistoryFeedBackItem>();
        // Newest first: a second before 1970, then 1900, then the year 1. Only long.MinValue has
        // no date and is dropped.
        Assert.Equal(["eve", "old", "first days"], rows.ConvertAll(row => row.dialogueText.PlainText));
        // The last digit of the day is left open, because noon UTC may fall on the next day in
        // local time.
        Assert.StartsWith("1900/06/1", rows[1].timerText.Value);
        Assert.StartsWith("0001/01/0", rows[2].timerText.Value);
    }

    [Fact]
    public void A_history_row_is_as_high_as_its_three_lines_and_the_two_gaps_between_them()
    {
        using var game = InWindow();
        // Long enough to wrap; the check on the dialogue's height makes sure that it did, so the
        // sum is not tested on single lines only.
        var words = string.Join(' ', Enumerable.Repeat("the Crell sleep under the veil", 9));
        server.Response = Http(200, $$$"""{"code": 0, "data": {"feedbackHistoryList": [{"dialogueList": [{"dialogue": "{{{words}}}"}]}]}}""");
        game.Tap("HistoryToggle");
        game.Frames(3);

        var row = Assert.Single(Scene.FindAllOfType<HistoryFeedBackItem>());
        var lines = new[] { row.timerText, row.typeText, row.dialogueText }.Sum(line => line.Rect.Height);
        Assert.True(row.dialogueText.Rect.Height > 2 * row.typeText.Rect.Height);
        // Three lines have two gaps between them, so the spacing counts twice.
        Assert.Equal(lines + (2 * row.Owner.Require<VerticalLayout>().Spacing), row.Owner.Rect.Height);
    }

    /// <summary>
    /// The id goes into the store after the game is made, which is early enough because the client
    /// looks it up at each request.
    /// </summary>
    TestGame WithUser(string id)
    {
        var game = TestGame.Bare(host => host.Provide(server.Settings));
        game.Store.SetString("userId", id);
        return game;
    }

    TestGame InWindow()
    {
        var game = TestGame.InLobby(setUp: host => host.Provide(server.Settings));
        UIManager.Instance.PopUpWnd(ConStr.FeedBackPanel);
        // Gives the window time to open before a test taps in it.
        game.Wait(0.5f);
        return game;
    }
}
