namespace Tarnveil;

/// <summary>A skill's button: a tap casts it, and a long press describes it. It is grey while the hero lacks the energy.</summary>
public sealed class SkillItem : Panel, IPointerDownHandler, IPointerUpHandler
{
    const int NotEnoughEnergyText = 17178;
    const int CoolingDownText = 17122;
    const int MillisecondsPerSecond = 1000;
    const float LongPressSeconds = 0.6f;

    Routine? countdown;
    bool isPress;
    float pressTime;

    /// <summary>The cooldown, cut to whole seconds.</summary>
    float cd_time;

    /// <summary>What is left of the cooldown.</summary>
    float timer;

    /// <summary>The cost on show.</summary>
    int expendNum;

    /// <summary>The skill; 0 until the button is given one.</summary>
    public int id { get; private set; }

    public Tab_Skill_BaseConfig? Config { get; private set; }

    public bool isCD { get; private set; }

    Image icon => Owner.Require<Image>();

    Button btn => Owner.Require<Button>();

    SceneObject desc => At<SceneObject>("desc");

    Text name => Named<Text>("name");

    Text txtDesc => At<Text>("desc/desc");

    SceneObject gray => At<SceneObject>("gray");

    Image grayImage => At<Image>("gray");

    SceneObject gray_fake => At<SceneObject>("gray_fake");

    Image cd => At<Image>("cd");

    Text cdNum => At<Text>("cdNum");

    Text expend => Named<Text>("Expend");

    bool IsAffordable => BattleWindowPart.Hero?.SkillCost.Current >= SkillExpendCount();

    public void Init(int id)
    {
        this.id = id;
        Config = TabMgr_Skill_BaseConfig.Instance[id];
        var look = TabMgr_Skill_ResConfig.Instance[Config.ResID];
        cd_time = Config.CDTime / MillisecondsPerSecond;
        icon.Sprite = grayImage.Sprite = Resources.Load<Sprite>(look.IconPath);
        name.Value = Texts.Get(look.NameLan);
        txtDesc.Value = Texts.Get(look.skillDescribeLan);
        ChangeSkillIcon(false);
        EndPress();
        OnSkillCostChanged();
        Reset();
    }

    public int SkillExpendCount() => (int)PlayerManager.SkillEnergyCost(id);

    public void UseSkill()
    {
        if (BattleWindowPart.Hero?.CurrentBehavior != BehaviorType.Fighting)
        {
            return;
        }

        if (!IsAffordable || isCD)
        {
            UIManager.Instance.ShowTips(Texts.Get(IsAffordable ? CoolingDownText : NotEnoughEnergyText));
            return;
        }

        PlayerManager.Instance.UseSkill($"{id}");
        CDShow();
        SkillExpend.Instance.Refresh();
    }

    /// <summary>Ends the cooldown.</summary>
    public void Reset()
    {
        isCD = false;
        timer = cd_time;
        cd.FillAmount = 0f;
        CDHide();
    }

    /// <summary>Greys the button out unless <paramref name="isopen"/>.</summary>
    public void RefreshGray(bool isopen) => gray.SetActive(!isopen);

    public void ChangeSkillIcon(bool flag) => gray_fake.SetActive(flag);

    public void OnPointerDown(PointerEvent pointer) => isPress = true;

    public void OnPointerUp(PointerEvent pointer) => EndPress();

    // Once for the button's life: it is set up again for every new skill and every time the screen is shown.
    protected override void Awake()
    {
        btn.Clicked.Add(UseSkill);
        this.Listen(EventDefine.OnSkillCostChanged, OnSkillCostChanged);
    }

    protected override void Update()
    {
        // A talent can raise the cost at any time.
        if (id != 0 && expendNum != SkillExpendCount())
        {
            OnSkillCostChanged();
        }

        if (isCD)
        {
            CoolDown();
        }

        if (isPress)
        {
            pressTime += Clock.Delta;
            desc.SetActive(pressTime >= LongPressSeconds);
        }
    }

    void OnSkillCostChanged()
    {
        if (id == 0)
        {
            return;
        }

        expendNum = SkillExpendCount();
        expend.Value = $"{expendNum}";
        RefreshGray(IsAffordable);
    }

    void CDShow()
    {
        isCD = true;
        cd.FillAmount = 1f;
        cd.Owner.SetActive(true);
        cdNum.Owner.SetActive(true);
        RefreshText();
        countdown = Repeat(1f, 1f, RefreshText);
    }

    void CDHide()
    {
        countdown?.Stop();
        cd.Owner.SetActive(false);
        cdNum.Owner.SetActive(false);
    }

    void CoolDown()
    {
        timer -= Clock.Delta;
        if (timer > 0f)
        {
            cd.FillAmount = timer / cd_time;
        }
        else
        {
            Reset();
        }
    }

    void RefreshText() => cdNum.Value = $"{(int)MathF.Round(timer)}";

    void EndPress()
    {
        isPress = false;
        pressTime = 0f;
        desc.SetActive(false);
    }
}
