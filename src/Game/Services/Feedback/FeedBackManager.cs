using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnveil;

/// <summary>
/// The client of the customer service. Each request waits for its reply and returns the text, "H" and the body for an HTTP error,
/// or null when the service could not be asked or did not answer.
/// </summary>
public sealed class FeedBackManager : Singleton<FeedBackManager>
{
    /// <summary>The setting that holds the service's base address. Without it the game is offline.</summary>
    public const string AddressSetting = "feedbackAddress";

    const int gameID = 30110;
    const string sdkName = "vorn_tarnveil_sea_google";
    const int GeneralFeedbackType = 3;
    const int NewConversation = 0;
    const string ErrorPrefix = "H";
    const int MaxReplyBytes = 4 << 20;

    // Letters outside ASCII go as UTF-8 rather than as escapes.
    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>For the whole request: connecting, sending and reading the reply to its end.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(90);

    /// <summary>Whether the last request was answered without an HTTP error. A good reply may start with "H" too.</summary>
    public bool LastRequestSucceeded { get; private set; }

    /// <summary>Asks for the question types.</summary>
    public string? Sendnomalurl() => PostAsPlayer("getQuestionTypeList", user => new FeedBackOnlyGameID(user, new(gameID)));

    public string? Sendhistoryurl() =>
        PostAsPlayer("getFeedbackHistoryList", user => new FeedBackHistoryGameID(user, new(gameID), start: 1));

    public string? Sendcommitturl(string input) =>
        PostAsPlayer("commitFeedbackDialogue", user =>
            new FeedBackPostData(user, new(gameID, GeneralFeedbackType, input, NewConversation)));

    public string? Sendcloseturl() => Post("closeFeedback", new FeedBackOnlyGameID(User(accidx: 1), new(gameID)));

    public string? SendPost(string Url, string postData)
    {
        LastRequestSucceeded = false;
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxReplyBytes };
        using var request =
            new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(postData)) };
        request.Headers.Connection.Add("keep-alive");
        // Added unparsed, since parsing would put a space after the semicolon.
        request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=UTF-8");
        try
        {
            using var response = client.Send(request);
            using var reader = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
            var body = reader.ReadToEnd();
            LastRequestSucceeded = response.IsSuccessStatusCode;
            return LastRequestSucceeded ? body : body.Length > 0 ? ErrorPrefix + body : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Warning($"The feedback service did not answer: {error.Message}");
            return null;
        }
    }

    static FeedBackUserData User(long accidx) => new(accidx, dbcidx: 1, "Player", AppVersion, sdkName);

    static string AppVersion => typeof(FeedBackManager).Assembly.GetName().Version!.ToString(3);

    string? PostAsPlayer(string operation, Func<FeedBackUserData, object> body)
    {
        LastRequestSucceeded = false;
        return long.TryParse(VORNSDK.SDKManager.UserId, CultureInfo.InvariantCulture, out var id) ? Post(operation, body(User(id))) : null;
    }

    string? Post(string operation, object body) =>
        SendPost($"{Settings.Current.GetString(AddressSetting).TrimEnd('/')}/feedback/{operation}", JsonSerializer.Serialize(body, Json));
}
