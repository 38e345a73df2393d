namespace Tarnveil;

/// <summary>One conversation, oldest line first.</summary>
public sealed record FeedBackCallHistoryData(
    int feedbackHistoryId,
    int feedbackTypeId,
    long feedbackCreateTime,
    int feedbackStateType,
    List<DialogueData?>? dialogueList);
