using System.Globalization;

namespace Tarnveil;

/// <summary>Player-visible texts by id, in the current language.</summary>
public static class Texts
{
    public static string Get(int id) => LanguageManager.Instance.SetLanguageText(id);

    /// <summary>The text with its {0}, {1}... filled in.</summary>
    public static string Format(int id, params ReadOnlySpan<object?> args) => string.Format(CultureInfo.InvariantCulture, Get(id), args);
}
