namespace Tarnveil;

/// <summary>The content of a reply.</summary>
public sealed record FeedBackCallData(
    List<FeedBackCallHistoryData?>? feedbackHistoryList,
    List<QuestionTypeData?>? questionTypeList,
    bool isEnd);
