/*
 * Numbers the supported languages explicitly, because LanguageManager.GetLanguageEnum hands the
 * number out as an int.
 */
namespace Tarnveil;

public enum Language
{
    English = 10,
    Thai = 36,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
