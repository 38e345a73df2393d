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
        // No experience is left to grant, but this is what makes the main window show the new level.
        EventCenter.Broadcast(EventDefine.LevelUp, 0);
    }

    public void SetSoilderLevel(int level) => Data.SetSoilderLevel(level);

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

    public void AddGoodsItem(int id, int num) => Data.AddGoodsItem(new RewardData(id, num, PlayerData.GetObjId()));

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
