namespace Tarnveil;

/// <summary>The cheats behind the GM window.</summary>
public sealed class GMManager : MonoSingleton<GMManager>
{
    const int StaminaGift = 100;

    bool seckill;

    static DataManager Data => DataManager.Instance;

    public void OpenGMUI()
    {
        UIManager.Instance.PopUpWnd(ConStr.GMPANEL, true);
        EventCenter.Broadcast(EventDefine.MainPanelShowPlayer, !UIManager.Instance.IsOpen(ConStr.MAINPANEL));
    }

    /// <summary>Grants a level's worth of experience. Only the main window acts on it.</summary>
    public void PlayerLevelUp() => EventCenter.Broadcast(EventDefine.LevelUp, Data.GetPlayerInfo().needExp);

    /// <summary>Puts the hero at the start of exactly this level.</summary>
    public void PlayerLevelUp(int level)
    {
        Data.SetHeroLevel(level);
        EventCenter.Broadcast(EventDefine.TheHeroCultivateRefresh);
        // No experience is left to grant, but the lobby must judge anew whether the hero has to evolve, and its power.
        EventCenter.Broadcast(EventDefine.LevelUp, 0);
    }

    /// <summary>Raises every kind by one less than <paramref name="level"/>, so a fresh army lands on that level.</summary>
    public void SetSoilderLevel(int level)
    {
        Data.SetSoilderLevel(level);
        EventCenter.Broadcast(EventDefine.RefreshCurFighting);
    }

    public void AddGold(int num)
    {
        Data.AddGold(num);
        EventCenter.Broadcast(EventDefine.TheMainRefresh);
    }

    public void AddDiamond(int num)
    {
        Data.AddDiamond(num);
        EventCenter.Broadcast(EventDefine.TheMainRefresh);
    }

    public void AddGoodsItem(int id, int num)
    {
        Data.AddGoodsItem(new RewardData(id, num, PlayerData.GetObjId()));
        EventCenter.Broadcast(EventDefine.RefreshHeroProp);
    }

    public void AddVitality() => Data.AddVitality(StaminaGift);

    public void ToNextFloor() => EventCenter.Broadcast(EventDefine.ChangeLevelScene);

    public void GetKey()
    {
        EventCenter.Broadcast(EventDefine.AddKeyNum);
        RewardManager.Instance.AddData(new RewardData(PropId.Key, 1, PlayerData.GetObjId()));
    }

    /// <summary>One-hit kill; it applies to heroes set up from now on.</summary>
    public void SetSeckill(bool isOpen) => seckill = isOpen;

    public bool GetSeckill() => seckill;

    public void UnlockStage() => StageManager.Instance.DebugOpenStage(1);

    public void UnLockChapter() => StageManager.Instance.DebugOpenChapter(1);

    public void SetChinese() => LanguageManager.Instance.SetLanguage(Language.ChineseSimplified);

    public void SetEnglish() => LanguageManager.Instance.SetLanguage(Language.English);
}
