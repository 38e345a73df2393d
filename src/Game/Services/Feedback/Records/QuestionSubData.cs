namespace Tarnveil;

/// <summary>A common question with its answer.</summary>
public sealed record QuestionSubData(int questionSubId, int questionTypeId, string? questionSubName, string? answer);
