namespace Tarnveil;

/// <summary>The column holds the id of a translated text.</summary>
public sealed class TextIdAttribute : RefersAttribute<Tab_PromptTextConfig>;
