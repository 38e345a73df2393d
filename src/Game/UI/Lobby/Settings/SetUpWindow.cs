namespace Tarnveil;

/// <summary>The sound switches, the language, and the way to the feedback window.</summary>
public sealed class SetUpWindow : Window<SetUpPanel>
{
    const string ChosenMark = "Chosen";

    /// <summary>The view of this window.</summary>
    public SetUpPanel setupUI => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        RemoveAllToggleListener();
        View.MusicEffectToggle.IsOn = Sounds.EffectsOn;
        View.MusicBGToggle.IsOn = Sounds.MusicOn;
        ShowSwitchMarks();
        AddToggleClickListener(View.MusicEffectToggle, ChangeSoundEffect);
        AddToggleClickListener(View.MusicBGToggle, ChangeMusic);

        OfferLanguage(View.SimpleChinese, Language.ChineseSimplified);
        OfferLanguage(View.English, Language.English);
        OfferLanguage(View.Vietnamese, Language.Vietnamese);
        OfferLanguage(View.Thai, Language.Thai);
        OfferLanguage(View.TraditionalChinese, Language.ChineseTraditional);
        AddButtonClickListener(View.FeedBackBtn, OpenFeedBackUI);
        AddButtonClickListener(View.CloseBtn, Close);
    }

    static void OpenFeedBackUI()
    {
        UIManager.Instance.PopUpWnd(ConStr.FeedBackPanel);
        TorvelHelper.StartCoroutine(AskForQuestionTypes());
    }

    static IEnumerator<Wait> AskForQuestionTypes()
    {
        yield return Wait.Frame;
        FeedBackManager.Instance.Sendnomalurl();
    }

    void OfferLanguage(Button button, Language language)
    {
        button.Owner.Find(ChosenMark)?.SetActive(language == LanguageManager.Instance.currentLanguage);
        AddButtonClickListener(button, () => LanguageManager.Instance.SetLanguage(language));
    }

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
        View.EffectOnObj.SetActive(Sounds.EffectsOn);
        View.EffectOffObj.SetActive(!Sounds.EffectsOn);
        View.BGOnObj.SetActive(Sounds.MusicOn);
        View.BGOffObj.SetActive(!Sounds.MusicOn);
    }
}
