namespace Tarnveil;

/// <summary>Stops game time, and offers the sound switches, going on and giving up.</summary>
public sealed class PauseWindow : Window<PausePanel>
{
    public const string TalentCardPath = "GameRes/Prefabs/UI/Item/TalentItem_pause";

    const int TitleText = 17114;
    const int CurrentText = 17115;
    const int MusicText = 17116;
    const int SoundEffectText = 17117;
    const int ContinueText = 17118;
    const int ReturnText = 17119;

    public PausePanel m_PausePanel => View;

    /// <summary>The talent cards that <see cref="InitTalent"/> made, by their place in the player's list.</summary>
    public Dictionary<int, SceneObject> obj_dic { get; } = [];

    public override void Awake(object? param1, object? param2, object? param3)
    {
        View.Title_lan.Value = Texts.Get(TitleText);
        View.Cur_lan.Value = Texts.Get(CurrentText);
        View.SoundEffectLabel_lan.Value = Texts.Get(SoundEffectText);
        View.MusicLabel_lan.Value = Texts.Get(MusicText);
        View.Continue_lan.Value = Texts.Get(ContinueText);
        View.Return_lan.Value = Texts.Get(ReturnText);
    }

    public override void OnShow(object? param1, object? param2, object? param3) => Init();

    public override void OnClose() => Clock.Scale = GameDefine.battleTimeScale;

    /// <summary>Stops time and puts the saved sound switches on show, at every opening.</summary>
    public void Init()
    {
        Clock.Scale = 0f;
        AddButtonClickListener(View.Continue_btn, Continue);
        AddButtonClickListener(View.Return_Btn, Return);
        AddToggleClickListener(View.SoundEffectManager_tog, ChangeSoundEffect);
        AddToggleClickListener(View.MusicManager_tog, ChangeMusic);

        View.SoundEffectManager_tog.IsOn = Sounds.EffectsOn;
        View.MusicManager_tog.IsOn = Sounds.MusicOn;
        // A toggle that already showed the saved state has not called its handler.
        ChangeSoundEffect(View.SoundEffectManager_tog.IsOn);
        ChangeMusic(View.MusicManager_tog.IsOn);
    }

    /// <summary>Lists the run's talents below the dialog.</summary>
    public void InitTalent()
    {
        foreach (var card in View.Root.Children.ToList())
        {
            card.Destroy();
        }

        // The old cards are gone, so they are forgotten too: kept, they would stop a second call from listing anything.
        obj_dic.Clear();
        foreach (var (k, id) in DataManager.Instance.GetPlayerInfo().talentsID.Index())
        {
            obj_dic[k] = LoadingManager.Instance.Spawn(TalentCardPath, View.Root);
            obj_dic[k].Add<TalentItem_Pause>().Init(id);
        }
    }

    void ChangeSoundEffect(bool isOn)
    {
        Sounds.SwitchEffects(isOn);
        View.SoundEffectOn.SetActive(isOn);
        View.SoundEffectOff.SetActive(!isOn);
    }

    void ChangeMusic(bool isOn)
    {
        Sounds.SwitchMusic(isOn);
        View.MusicOn.SetActive(isOn);
        View.MusicOff.SetActive(!isOn);
    }

    void Continue()
    {
        Sounds.Play(SoundId.Button);
        Close();
    }

    /// <summary>Gives the run up: nothing is granted and the stage stays where it was.</summary>
    static void Return()
    {
        Sounds.Play(SoundId.Button);
        Sounds.Play(SoundId.ReturnToLobby);
        Clock.Scale = 1f;
        BattleExit.ResetBattleScreen();
        BattleExit.GoToLobby();
    }
}
