namespace Tarnveil;

/// <summary>A topic that the service sorts questions under.</summary>
public sealed record QuestionTypeData(int questionTypeId, string? questionTypeName, List<QuestionSubData?>? questionSubList);
