/*
 * Drives the buff shop through simulated taps and compares what the window shows with the purse,
 * the army and the buff data behind it. AtShop sets the stage: it sells out unwanted offers,
 * recruits a shield and a knife, fills the purse and only then brings the hero to the stall. Tests
 * pick an offer with Choose and usually finish with Buy, which waits for the kind selection to
 * close. Buffs, purse and window live in shared managers, so the steps within a test build on each
 * other.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class BuffShopTests
{
    // Attack +15% for 30, health +25% for 30, and attack +35% for 60.
    const int Whetstone = 1;
    const int HoneyBread = 2;
    const int StarIron = 6;

    static int Purse => DataManager.Instance.currentShopGold;

    [Fact]
    public void A_purchase_strengthens_the_chosen_kind_once_and_later_recruits_get_everything()
    {
        // The purse goes from 200 to 110: 60 for Star Iron and 30 for Honey Bread.
        using var game = AtShop(200, Whetstone, HoneyBread, StarIron);
        var (shield, knife) = (game.Army[0], game.Army[1]);
        var (plainShield, plainKnife) = (Attack(shield), Attack(knife));

        Choose(game, StarIron);
        // There is no magic unit in the army, so that kind is not offered, and details stay hidden
        // until a kind is tapped.
        Assert.False(game.Shows("SoilderGroup/Magic") || game.Shows("KindDetails"));
        game.Tap("SoilderGroup/Knife");
        // The gain is worked out from the attack already cut to a whole number, then cut again.
        // The range skips the first text of the row.
        Assert.Equal([$"{(int)plainKnife}", $"+{(int)((int)plainKnife * 0.35f)}"], TextsOf(game, "BuffAttribute/Attack")[1..]);
        Buy(game, CrellType.Knife);
        Choose(game, HoneyBread);
        Buy(game, CrellType.Knife);

        Assert.Equal(110, Purse);
        Assert.Equal(["110"], TextsOf(game, "MoneyText"));
        Assert.Equal(plainShield, Attack(shield));
        Assert.Equal(plainKnife * 1.35f, Attack(knife), tolerance: 0.01f);
        // The recruit joins after both purchases, so an equal attack shows that buffs are applied
        // on joining as well as on buying.
        Assert.Equal(Attack(knife), Attack(game.Recruit(CrellType.Knife)), tolerance: 0.01f);

        Choose(game, Whetstone);
        game.Tap("SoilderGroup/Knife");
        // Two purchases have brought the knife to its maximum, so the mark replaces the select
        // button even though the purse could pay.
        Assert.True(game.Shows("Knife/SoilderMax") && !game.Shows("Knife/SoilderSelectBtn"));
        Assert.Contains("Star Iron", TextsOf(game, "BuffScroll"));
        Assert.EndsWith(Assert.Single(game.Find("CrellBg").Children).Name, CrellPreview.PathOf(CrellType.Knife));
    }

    [Fact]
    public void A_chosen_offer_sells_once_and_its_slot_is_freed_only_if_it_did_not()
    {
        // 65 covers one offer at 30 and leaves 35, which is too little for Star Iron at 60.
        using var game = AtShop(65, Whetstone, HoneyBread, StarIron);
        Choose(game, StarIron);
        game.Tap("CloseSoilderBtn");

        // All within the half second for which the selection lingers.
        Choose(game, Whetstone);
        // The second tap lands while the first sale is still closing. Only one price may be taken:
        // 65 - 30 = 35.
        game.Tap("Shield/SoilderSelectBtn");
        game.Tap("Knife/SoilderSelectBtn");
        game.Tap("CloseSoilderBtn");
        Choose(game, HoneyBread);
        // One second outlasts the delayed close of the Whetstone sale. The selection must still be
        // open, because it now belongs to Honey Bread.
        game.Wait(1);
        Assert.True(game.Shows("SoilderPart"));
        Assert.Equal(35, Purse);

        // A hero who stays by the stall gets the same offers again.
        UIManager.Instance.CloseWnd(ConStr.SHOPBUFFPANEL);
        // Checks at 1.8 and 2.2 seconds after closing bracket the moment at which the shop opens
        // again by itself.
        game.Wait(1.8f);
        Assert.False(game.IsOpen(ConStr.SHOPBUFFPANEL));
        game.Wait(0.4f);
        Assert.Equal(["Honey Bread", "Star Iron"], OnSale());

        Assert.Equal(Color.Red, game.Find($"{SlotOf(StarIron)}/BuffCost").Require<Text>().Color);
        Choose(game, StarIron);
        Assert.Equal("Not enough shop tokens", UIManager.Instance.CurrentTip);
        Assert.False(game.Shows("SoilderPart"));
    }

    [Fact]
    public void The_space_key_fills_the_purse_and_a_cleared_list_puts_a_sold_slot_back()
    {
        using var game = AtShop(0, Whetstone);

        game.Strike(Key.Space);
        Assert.Equal(10_000, Purse);

        Choose(game, Whetstone);
        Buy(game, CrellType.Shield);
        // With the index list cleared, opening the window again offers Whetstone although it was
        // just bought. Without this call the sold slot would stay empty.
        ShopBuffWindow.ClearIndexList();
        UIManager.Instance.PopUpWnd(ConStr.SHOPBUFFPANEL, true, false);
        Assert.Equal(["Whetstone"], OnSale());
    }

    [Fact]
    public void A_kind_without_units_shows_its_trained_attributes_and_only_the_last_model_asked_for()
    {
        using var game = AtShop(100, Whetstone);
        Choose(game, Whetstone);
        game.Tap("SoilderGroup/Shield");

        // The shield's model is still loading.
        EventCenter.Broadcast(EventDefine.ShowCrellModel, CrellType.Magic);
        EventCenter.Broadcast(EventDefine.RefreshSoilderMessage, CrellType.Magic);
        game.Wait(0.5f);

        // With no unit to read from, the expected attack comes from the arms table. Whole-number
        // arithmetic drops the fraction of the 15 percent gain.
        var attack = DataManager.Instance.GetArmsInfo()[CrellData.SoldierIdOf(CrellType.Magic)].data.Attack;
        Assert.Equal([$"{attack}", $"+{attack * 15 / 100}"], TextsOf(game, "BuffAttribute/Attack")[1..]);
        Assert.EndsWith(Assert.Single(game.Find("CrellBg").Children).Name, CrellPreview.PathOf(CrellType.Magic));
    }

    [Theory]
    [InlineData]
    [InlineData(Whetstone, StarIron)]
    public void Slots_for_which_there_is_no_stock_stay_empty(params int[] stock)
    {
        using var game = AtShop(0, stock);

        // Counting distinct names catches an offer repeated to fill a slot, and counting the cost
        // buttons catches an empty slot that can still be tapped.
        Assert.Equal(stock.Length, OnSale().Distinct().Count());
        Assert.Equal(stock.Length, Sight.FindAll("CostBtn").Count);
        game.Tap("ShopBuffPanel/CloseBtn");
        Assert.False(game.IsOpen(ConStr.SHOPBUFFPANEL));
    }

    [Fact]
    public void Every_offer_fits_its_places_in_every_language()
    {
        using var game = AtShop(1000, Whetstone);
        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageManager.Instance.SetLanguage(language);
            foreach (var offer in TabMgr_BuffShopItem.Instance.Dict.Keys.Select(id => new CrellBuff(id)))
            {
                // Gives the shield one owned buff, so its list has text to measure too. The
                // formula steps to the next id and wraps after ten: 1 gives 2, 6 gives 7, 10 gives
                // 1.
                CrellBuffManager.Instance.currentCrellBuffDic[CrellType.Shield] = [new CrellBuff((offer.id % 10) + 1)];
                // Puts the offer straight into the first slot, so offers can be measured without
                // depending on what the shop drew.
                game.Find("Slot0").Require<ShopBuffItem>().Init(0, offer);
                game.Tap("Slot0/CostBtn");
                Assert.Empty(Sight.Faults(Sight.Texts(game.Find("ShopBuffPanel"))));
                game.Tap("CloseSoilderBtn");
            }
        }
    }

    /// <summary>Walks a shield and a knife Crell up to a stall that has everything but <paramref name="stock"/> sold out.</summary>
    static TestGame AtShop(int shopGold, params int[] stock)
    {
        var game = Proving.Run(Proving.PointAt(30, "BuffShop"));
        foreach (var offer in CrellBuffManager.Instance.allCrellBuff.Where(offer => !stock.Contains(offer.id)))
        {
            // Takes the buff until its limit is reached, which is what keeps it out of the shop.
            // The loop relies on GetCrellBuff moving the offer towards that limit.
            while (!offer.IsLimite())
            {
                offer.GetCrellBuff();
            }
        }

        // The order matters: tests read the shield as Army[0] and the knife as Army[1].
        game.Recruit(CrellType.Shield);
        game.Recruit(CrellType.Knife);
        DataManager.Instance.AddShopGold(shopGold);
        // Comes last because reaching the stall opens the shop, and the stock and purse must be
        // settled by then.
        game.StandAt(25.5f);
        return game;
    }

    /// <summary>
    /// Looks the position up afresh on each call, since the slot number is the index in buffList.
    /// An offer missing from the list gives Slot-1, which names no slot.
    /// </summary>
    static string SlotOf(int offerId) => $"Slot{CrellBuffManager.Instance.buffList.FindIndex(offer => offer.id == offerId)}";

    static void Choose(TestGame game, int offerId) => game.Tap($"{SlotOf(offerId)}/CostBtn");

    static void Buy(TestGame game, CrellType kind)
    {
        game.Tap($"{kind}/SoilderSelectBtn");
        // The selection lingers for half a second after a sale, so the limit of 0.6 leaves little
        // slack.
        game.Until(() => !game.Shows("SoilderPart"), "the selection to close", seconds: 0.6f);
    }

    static float Attack(Object_Base unit) => unit.property.GetCurProperty(AttributeType.P_A);

    /// <summary>
    /// Sorted by name, so the expected lists do not depend on which slot an offer landed in.
    /// </summary>
    static List<string> OnSale() => [.. Sight.FindAll("ShopGroup/BuffName").Select(label => label.Require<Text>().Value).Order()];

    static string[] TextsOf(TestGame game, string name) => [.. Sight.Texts(game.Find(name)).Select(text => text.Value)];
}
