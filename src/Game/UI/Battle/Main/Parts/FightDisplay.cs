namespace Tarnveil;

/// <summary>What changes around a fight: the warning before a boss, its bar in place of the usual widgets, and the skill hint.</summary>
public sealed class FightDisplay(BattleWindow window) : BattleWindowPart(window)
{
    public const string ReminderState = "Open";

    /// <summary>The skill hint's one play, which its template leaves to be started here rather than at every showing.</summary>
    public const string HintFade = "Fade";

    const string ReminderTimer = "CloseReminder";
    const float ReminderSeconds = 2f;

    SceneObject? reminderSound;

    BloodComponent blood => View.HealthBlood;

    public override void Open()
    {
        Window.Listen<CallBack?>(EventDefine.LastEnemyReminder, ShowLastEnemyReminder);
        Window.Listen<Object_Base>(EventDefine.ShowHealthBar, ShowBossBar);
        Window.Listen(EventDefine.BattleStart, OnBattleStart);
        Window.Listen<bool>(EventDefine.BattleOver, OnBattleOver);
    }

    public override void Close()
    {
        EndReminder();

        // A run given up in a boss fight would leave the next run without its map, pause button and counters.
        BattleStart(false);
        View.SkillBar.SetActive(false);
        EndHintFade();
    }

    void ShowLastEnemyReminder(CallBack? action)
    {
        View.LastEnemyReminder.Owner.SetActive(true);
        View.LastEnemyReminder.Play(ReminderState);
        reminderSound = Sounds.Play(SoundId.BossAppears);
        Qarb.TimerManager.Instance.AddTimer(ReminderTimer, ReminderSeconds, Motion.WhileOpen(() =>
        {
            EndReminder();
            action?.Invoke();
        }).Invoke);
    }

    void EndReminder()
    {
        View.LastEnemyReminder.Owner.SetActive(false);
        Qarb.TimerManager.Instance.ClearTimerWithPrefix(ReminderTimer);
        if (reminderSound.IsAlive())
        {
            reminderSound.Destroy();
        }

        reminderSound = null;
    }

    void ShowBossBar(Object_Base obj)
    {
        var boss = TabMgr_Hero_BaseConfig.Instance[obj.objectData.configId];
        blood.SetActive(true);
        View.BossName.Value = $"({Texts.Get(boss.NameLan)})";
        View.HealthIcon.Sprite = Picture(ConStr.SPRITEPATH + TabMgr_Hero_ResConfig.Instance[boss.ResID].HeroName);
    }

    void OnBattleStart()
    {
        if (BattleManager.Current?.BattleModel is { } model && model.ContainBoss(out var boss))
        {
            BattleStart(true);
            blood.Init(boss, false);
            ShowHealthOf(boss);
            boss.OnDamageAction += (_, _) => ShowHealthOf(boss);
        }

        if (Hero?.skillMgr.Skills.Count > 0 && !View.ExpendMes.ActiveSelf)
        {
            View.ExpendMes.SetActive(true);
            Hint.Play(HintFade);
        }
    }

    Animator Hint => View.ExpendMes.Require<Animator>();

    /// <summary>The pooled screen keeps the hint on for the next run, which should find it already faded.</summary>
    void EndHintFade()
    {
        if (View.ExpendMes.ActiveSelf && Hint.FindClip(HintFade) is { } fade)
        {
            Hint.Seek(HintFade, fade.Length);
        }
    }

    void OnBattleOver(bool isVictory) => BattleStart(false);

    void ShowHealthOf(Object_Base boss) =>
        blood.InitHp(boss.property.GetCurProperty(AttributeType.HPMax), boss.property.GetCurProperty(AttributeType.HP));

    void BattleStart(bool withBoss)
    {
        ReadOnlySpan<SceneObject> usual =
        [
            View.MiniMap.Owner, View.MinimapBg.Owner, View.StageNum.Owner, View.PassNum_lan.Owner,
            View.SetBtn.Owner, View.IconBtn.Owner, View.GoldGroup,
        ];
        foreach (var widget in usual)
        {
            widget.SetActive(!withBoss);
        }

        blood.SetActive(withBoss);
    }
}
