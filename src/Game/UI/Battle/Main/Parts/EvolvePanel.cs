namespace Tarnveil;

/// <summary>At full energy the hero may take one of two greater forms for half a minute. Nothing in play switches the panel on.</summary>
public sealed class EvolvePanel(BattleWindow window) : BattleWindowPart(window)
{
    public const string EffectPath = ConStr.EffectPath + "fx_levelup";

    /// <summary>The id of the timer bar's tween, by which the windows that end a run stop it.</summary>
    public const string TimerTweenId = "DoFill";

    const float durTime = 30f;
    const float EffectSeconds = 3f;

    Evolve evolve = window.View.Evolve;
    Routine? evolution;

    /// <summary>The hero forms behind the branch buttons, in their order.</summary>
    public static IReadOnlyList<int> Forms { get; } = [1011, 1012];

    /// <summary>Skill buttons that are veiled while the hero is evolved.</summary>
    public List<SkillItem> skills { get; } = [];

    public bool isEvole => evolution is not null;

    static DataManager Data => DataManager.Instance;

    SceneObject Branches => evolve.branchPoints[0].Owner.Parent!;

    public override void Open()
    {
        Window.Listen<int>(EventDefine.SetEvergy, SetEvergy);
        Window.Listen(EventDefine.CloseSkillUI, CloseSkillUI);
        Window.ListenOnManager(EventDefine.StageProgressChange, OnStageProgressChange);
        Window.OnClick(evolve.evolveBtn, PlayerEvolve);
        foreach (var (button, form) in evolve.branchPoints.Zip(Forms))
        {
            Window.OnClick(button, () => EvolveOnClick(form));
        }
    }

    public override void Show()
    {
        Data.isEvolve = false;
        evolve.evolveObj.SetActive(false);
    }

    public override void Close()
    {
        StopCountdown();
        evolve.durTimerSlider.FillAmount = 0f;
        Branches.SetActive(false);
    }

    public void Reset()
    {
        evolve.Init();
        CloseSkillUI();
    }

    void SetEvergy(int enetgyNum) => evolve.EnetgyNum = enetgyNum;

    void PlayerEvolve()
    {
        Branches.SetActive(!Branches.ActiveSelf);
        evolve.branchPoints.ForEach(branch => branch.Interactable = true);
    }

    void EvolveOnClick(int num)
    {
        StopCountdown();
        Evolve(num);
        Data.PlayerEvergy = 0;
        Data.isEvolve = true;
        skills.ForEach(skill => skill.ChangeSkillIcon(true));
        evolve.durTimerSlider.TweenFill(0f, durTime).SetEase(Ease.Linear).SetId(TimerTweenId);
        evolution = Game.Instance?.After(durTime, EvoleFinish);
    }

    void Evolve(int num)
    {
        if (Hero is not { } hero)
        {
            return;
        }

        var effect = LoadingManager.Instance.Spawn(EffectPath);
        effect.Position = hero.getPosition();
        effect.Destroy(EffectSeconds);
        hero.Evolve(num);
        Branches.SetActive(false);
    }

    void OnStageProgressChange(object[] pars)
    {
        evolution?.Stop();
        EvoleFinish();
    }

    void EvoleFinish()
    {
        evolution = null;
        Data.isEvolve = false;
        evolve.evolveEffect.SetActive(false);
        Evolve(Data.GetPlayerInfo().modeId);
        skills.ForEach(skill => skill.ChangeSkillIcon(false));
        if (Data.PlayerEvergy >= Tarnveil.Evolve.FullEnergy)
        {
            // Told again, the panel now enables its button.
            Data.PlayerEvergy = Tarnveil.Evolve.FullEnergy;
        }

        evolve.evolveObj.SetActive(false);
    }

    void StopCountdown()
    {
        Tween.Kill(TimerTweenId);
        evolution?.Stop();
        evolution = null;
    }

    void CloseSkillUI()
    {
        skills.ForEach(skill => skill.Reset());
        if (!Data.isEvolve || evolve.durTimerSlider.FillAmount <= 0f)
        {
            evolve.evolveObj.SetActive(false);
        }
    }
}
