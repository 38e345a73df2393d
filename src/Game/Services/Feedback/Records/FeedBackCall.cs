using System.Text.Json;

namespace Tarnveil;

/// <summary>A reply of the feedback service. It comes from outside, so any list or entry in it may be missing.</summary>
public sealed record FeedBackCall(int code, string? msg, FeedBackCallData? data)
{
    /// <summary>Null when there was no reply or it is not one of these.</summary>
    public static FeedBackCall? Read(string? reply)
    {
        try
        {
            return reply is null ? null : JsonSerializer.Deserialize<FeedBackCall>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The lines of all conversations that can be shown, last first.</summary>
    public IEnumerable<DialogueData> LinesNewestFirst() => (data?.feedbackHistoryList ?? [])
        .SelectMany(conversation => conversation?.dialogueList ?? [])
        .OfType<DialogueData>()
        .Where(line => line.HasPossibleTime)
        .Reverse();
}
