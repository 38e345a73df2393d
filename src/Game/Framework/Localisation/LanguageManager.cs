namespace Tarnveil;

/// <summary>Texts and pictures in the current language, which starts as the system's and is not saved.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public Language currentLanguage
    {
        get;
        private set
        {
            field = value;
            Fonts.TraditionalChinese = value == Language.ChineseTraditional;
        }
    }

    /// <summary>The language to play in for a system language such as "th-TH" or "zh_Hant"; English for any that the game lacks.</summary>
    public static Language FromSystem(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["th", ..] => Language.Thai,
        ["vi", ..] => Language.Vietnamese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        _ => Language.English,
    };

    public override void Init() => currentLanguage = FromSystem(Runtime.Host.SystemLanguage);

    public int GetLanguageEnum() => (int)currentLanguage;

    public void SetLanguage(Language language)
    {
        currentLanguage = language;
        UIManager.Instance.ResetAllWindow();
    }

    /// <summary>The text with that id. <see cref="Texts.Get"/> is the short way to ask.</summary>
    public string SetLanguageText(int textId) => TabMgr_PromptTextConfig.Instance.GetDataByID(textId) is { } row
        ? Pick(row.englishText, row.TText, row.VNText, row.chineseText, row.FZText)
        : Missing("text", textId);

    /// <summary>The resource path of the picture with that id.</summary>
    public string SetLanguageSprite(int spriteId) => TabMgr_language_ImageTextConfig.Instance.GetDataByID(spriteId) is { } row
        ? Pick(row.englishPath, row.TaiPath, row.VNPath, row.chinesePath, row.FZPath)
        : Missing("localised picture", spriteId);

    static string Missing(string kind, int id)
    {
        Log.Error($"There is no {kind} {id}.");
        return "";
    }

    string Pick(string english, string thai, string vietnamese, string simplified, string traditional) => currentLanguage switch
    {
        Language.Thai => thai,
        Language.Vietnamese => vietnamese,
        Language.ChineseSimplified => simplified,
        Language.ChineseTraditional => traditional,
        _ => english,
    };
}
