/*
 * Runs the settings window on top of Sounds, LanguageManager and UIManager, and keeps no settings
 * of its own. OnShow copies the present state into the view and binds the handlers. From then on
 * each switch handler passes its change to Sounds and redraws the marks, while the language
 * buttons call SetLanguage.
 */
namespace Tarnveil;

/// <summary>The sound switches, the language, and the way to the feedback window.</summary>
public sealed class SetUpWindow : Window<SetUpPanel>
{
    const string ChosenMark = "Chosen";

    /// <summary>The view of this window.</summary>
    public SetUpPanel setupUI => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // The old toggle listeners go before IsOn is set and the new ones come after, so loading
        // the state cannot run ChangeSoundEffect or ChangeMusic as if the player had tapped.
        RemoveAllToggleListener();
        View.MusicEffectToggle.IsOn = Sounds.EffectsOn;
        View.MusicBGToggle.IsOn = Sounds.MusicOn;
        ShowSwitchMarks();
        AddToggleClickListener(View.MusicEffectToggle, ChangeSoundEffect);
        AddToggleClickListener(View.MusicBGToggle, ChangeMusic);

        OfferLanguage(View.SimpleChinese, Language.ChineseSimplified, SimpleChinese);
        OfferLanguage(View.English, Language.English, EnglishLanguage);
        OfferLanguage(View.Vietnamese, Language.Vietnamese, VietnameseLanguage);
        OfferLanguage(View.Thai, Language.Thai, ThaiLanguage);
        OfferLanguage(View.TraditionalChinese, Language.ChineseTraditional, TraditionalChinese);
        AddButtonClickListener(View.FeedBackBtn, OpenFeedBackUI);
        AddButtonClickListener(View.CloseBtn, CloseThisUI);
    }

    static void SimpleChinese() => LanguageManager.Instance.SetLanguage(Language.ChineseSimplified);

    static void EnglishLanguage() => LanguageManager.Instance.SetLanguage(Language.English);

    static void VietnameseLanguage() => LanguageManager.Instance.SetLanguage(Language.Vietnamese);

    static void ThaiLanguage() => LanguageManager.Instance.SetLanguage(Language.Thai);

    static void TraditionalChinese() => LanguageManager.Instance.SetLanguage(Language.ChineseTraditional);

    static void OpenFeedBackUI()
    {
        UIManager.Instance.PopUpWnd(ConStr.FeedBackPanel);
        TorvelHelper.StartCoroutine(AskForQuestionTypes());
    }

    static IEnumerator<Wait> AskForQuestionTypes()
    {
        // The question types are asked for one frame after the popup call, so all that the call
        // does at once is done before the request starts.
        yield return Wait.Frame;
        FeedBackManager.Instance.Sendnomalurl();
    }

    /// <param name="language">The language that the button's mark shows as chosen.</param>
    void OfferLanguage(Button button, Language language, Action choose)
    {
        // The mark is optional: a button without such a child is still bound to its language.
        button.Owner.Find(ChosenMark)?.SetActive(language == LanguageManager.Instance.currentLanguage);
        AddButtonClickListener(button, choose);
    }

    void CloseThisUI() => Close();

    void ChangeSoundEffect(bool isOn)
    {
        Sounds.SwitchEffects(isOn);
        ShowSwitchMarks();
    }

    void ChangeMusic(bool isOn)
    {
        Sounds.SwitchMusic(isOn);
        ShowSwitchMarks();
    }

    void ShowSwitchMarks()
    {
        // The marks follow what Sounds reports, not the toggle's argument, so they show the state
        // actually in force after a switch.
        View.EffectOnObj.SetActive(Sounds.EffectsOn);
        View.EffectOffObj.SetActive(!Sounds.EffectsOn);
        View.BGOnObj.SetActive(Sounds.MusicOn);
        View.BGOffObj.SetActive(!Sounds.MusicOn);
    }
}
