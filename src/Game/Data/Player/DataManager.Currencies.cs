using System.Globalization;

namespace Tarnveil;

// Gold, diamonds and stamina, and the purse of the current run. Negative amounts are allowed and work in reverse.
public sealed partial class DataManager
{
    public int currentGold;
    public int currentShopGold;
    public int currentDiamond;
    /// <summary>What talents multiply this run's gold drops by.</summary>
    public float goldMul = 1;

    public void AddGold(int num, float goldMul = 1)
    {
        mPlayerData.gold = Sum(mPlayerData.gold, Times(num, goldMul));
        SavePlayer();
    }

    public void AddDiamond(int num)
    {
        mPlayerData.diamond = Sum(mPlayerData.diamond, num);
        SavePlayer();
    }

    public void ExpendGold(int expend) => Spend(ref mPlayerData.gold, expend, "金币不足");

    public void ExpendDiamond(int expend) => Spend(ref mPlayerData.diamond, expend, "钻石不足");

    public void AddVitality(int num)
    {
        VitalityManager.Instance.ChangeValue(num);
        EventCenter.Broadcast(EventDefine.TheMainRefresh);
    }

    /// <summary>Spends stamina, or opens the stamina window when there is too little.</summary>
    public bool ExpendVitality(int expend)
    {
        if (VitalityManager.Instance.Value < expend)
        {
            Log.Error("体力不足");
            UIManager.Instance.PopUpWnd("VitalityPanel", true);
            return false;
        }

        AddVitality(-expend);
        SavePlayer();
        return true;
    }

    /// <summary>Adds coins picked up in a run to its gold, and writes the new total to the log as an error line.</summary>
    public void SetCurrentGold(int coin)
    {
        currentGold += coin;
        Log.Error(currentGold.ToString(CultureInfo.InvariantCulture));
    }

    /// <inheritdoc cref="SetCurrentGold(int)"/>
    public void SetCurrentGold(int coin, float goldMul) => currentGold += Times(coin, goldMul);

    public int GetCurrentGold() => currentGold;

    /// <summary>Adds to the multiplier.</summary>
    public void SetCurrentGoldMul(float mul) => goldMul += mul;

    public void ResetGoldMul() => goldMul = 1;

    public void AddShopGold(int coin) => currentShopGold += coin;

    public void DesShopGold(int coin) => currentShopGold -= coin;

    public int GetShopGold() => currentShopGold;

    public void ResetCurrentInfo()
    {
        ResetGoldMul();
        currentGold = 0;
        currentShopGold = 0;
    }

    /// <summary>Credits the run's gold and diamonds. Does not save.</summary>
    public void Settlement()
    {
        mPlayerData.gold = Sum(mPlayerData.gold, currentGold);
        mPlayerData.diamond = Sum(mPlayerData.diamond, currentDiamond);
        EventCenter.Broadcast(EventDefine.TheHeroCultivateRefresh);
    }

    void Spend(ref int balance, int price, string refusal)
    {
        if (balance >= price)
        {
            balance -= price;
            EventCenter.Broadcast(EventDefine.TheMainRefresh);
        }
        else
        {
            Log.Error(refusal);
        }

        SavePlayer();
    }

    static int Times(int amount, float factor) => (int)(amount * factor);

    // A fortune stops growing at the limit, where it would otherwise wrap round into a debt.
    static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}
