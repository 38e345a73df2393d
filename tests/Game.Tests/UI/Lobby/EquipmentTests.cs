/*
 * Checks wearing, taking off and strengthening equipment, and that the results are saved.
 * AtTheArmourList gives the player the props and then walks to the armour list, so the list is
 * filled with them when it opens. The tests act through the list, the slots and EquipPanel, and
 * check both the labels and the player's data. Restart with crash set shows what had already been
 * saved at that moment; after it the taps begin again from the lobby's tabs.
 */
using Tarnveil.Tools;
using static Tarnveil.Tests.Belongings;

namespace Tarnveil.Tests;

public sealed class EquipmentTests
{
    const string Close = "EquipPanel/CloseBtn";
    /// <summary>
    /// Text id of the tip that turns strengthening down, both for a missing material and at the top
    /// level.
    /// </summary>
    const int Refused = 17180;

    [Fact]
    public void What_is_worn_and_taken_off_shows_at_once_and_survives_a_crash()
    {
        using var game = AtTheArmourList(ReedVest, BarkMail, PebbleCharm);
        game.Tap("BodySlot");
        Assert.Equal(Texts.Get(17179), UIManager.Instance.CurrentTip);

        game.TapThrough("EquipItem[0]", "EquipBtn", Close, "EquipItem[1]", "EquipBtn", Close);
        Assert.Equal("Bark Mail", game.Reads("BodySlot/EquipName"));
        // Putting on the second armour replaces the first, so a single worn mark is left in the
        // list, on BarkMail.
        Assert.Equal(BarkMail, Assert.Single(Sight.FindAll("EquipState")).GetInParent<EquipItem>()!.mData!.id);
        game.TapThrough("StoneToggle", "EquipItem", "EquipBtn", Close);

        game.Restart(crash: true);
        Assert.Equal([BarkMail, PebbleCharm], Worn(game));
        // A second tap on EquipBtn in the same opening changes nothing: the worn charm ends up
        // off. In the next walk the same two taps leave it on.
        game.TapThrough("HeroTab", "EquipmentTab", "StoneToggle", "EquipItem", "EquipBtn", "EquipBtn");
        Assert.Equal([BarkMail, null], Worn(game));
        game.TapThrough(Close, "EquipItem", "EquipBtn", "EquipBtn", Close, "BodySlot/EquipSpaceItem", "EquipBtn", Close);
        Assert.False(game.Shows("BodySlot/EquipSpaceItem"));

        game.Restart(crash: true);
        Assert.Equal([null, PebbleCharm], Worn(game));
    }

    [Fact]
    public void The_exact_cost_is_enough_and_only_its_gold_is_spent()
    {
        using var game = AtTheArmourList(ReedVest, Driftwood);
        // Exactly the price of the first step, which leaves 0 gold. The next step asks for 100
        // gold and 2 Driftwood.
        game.Player.gold = 50;
        game.TapThrough("EquipItem", "IntensifyBtn");
        Assert.Equal(("LV.2", "100"), (game.Reads("EquipPanel/EquipLevel"), game.Reads("EquipPanel/GoldNum")));
        Assert.Equal("0", game.Reads("TopMessage/Gold/Num"));
        // The material has to be owned but is not used up.
        Assert.Equal(1, DataManager.Instance.IsHaveProp(Driftwood));
        Assert.Equal(new Color(1, 0, 0, 1), Material(game).bg.Color);
        Assert.Equal(new Color(1, 0, 0, 1), Price(game).Color);

        // Now the gold is enough and one Driftwood against the 2 needed is what refuses the step,
        // so the price turns white.
        game.Player.gold = 100;
        game.TapThrough(Close, "EquipItem", "IntensifyBtn");
        Assert.Equal(Texts.Get(Refused), UIManager.Instance.CurrentTip);
        Assert.Equal(("2", Color.White), (Material(game).numText.Value, Price(game).Color));

        game.Own(Driftwood);
        // The other way round: both Driftwood are there and the gold is one short, so level and
        // gold must stay as they are.
        game.Player.gold = 99;
        game.TapThrough(Close, "EquipItem", "IntensifyBtn", Close);
        Assert.Equal(("2", 99), (game.Reads("EquipItem/EquipLevel"), game.Player.gold));
    }

    [Fact]
    public void A_free_step_strengthens_without_writing_a_price()
    {
        using var game = AtTheArmourList(ReedVest, Driftwood);
        // Row 102 is the step from level 2 to 3. The first step keeps its price of 50.
        var free = DataManager.Instance.GetConsume(102)!;
        (free.PropIds, free.PropNum, free.GoldNum) = ([], [], 0);
        game.Player.gold = 50;
        game.TapThrough("EquipItem", "IntensifyBtn");
        // The label still reads 50, the price just paid, because a free step writes none.
        Assert.Equal(("LV.2", "50", Color.White), (game.Reads("EquipPanel/EquipLevel"), game.Reads("EquipPanel/GoldNum"), Price(game).Color));

        game.TapThrough("IntensifyBtn");
        // No gold was left after the first step, so this one really cost nothing.
        Assert.Equal(("LV.3", 0), (game.Reads("EquipPanel/EquipLevel"), game.Player.gold));
    }

    [Fact]
    public void A_worn_piece_keeps_its_slot_through_a_level_up_and_strengthens_to_its_top_level()
    {
        using var game = AtTheArmourList(ReedVest);
        game.TapThrough("EquipItem", "EquipBtn", Close);
        game.Own(Driftwood, 10);
        game.Own(Dewberry, 5);
        game.Restart();
        // Each tap feeds the hero a prop for experience, enough in three to raise the level.
        game.TapThrough("HeroTab", "PropUIItem", "PropUIItem", "PropUIItem");
        Assert.True(game.Player.level > 1);

        // Four steps lead from level 1 to 5, the top; the fifth tap below is refused and takes no
        // gold.
        game.TapThrough(["EquipmentTab", "BodySlot/EquipSpaceItem", .. Enumerable.Repeat("IntensifyBtn", 4)]);
        int gold = game.Player.gold;
        game.TapThrough("IntensifyBtn");
        Assert.Equal((Texts.Get(Refused), gold), (UIManager.Instance.CurrentTip, game.Player.gold));
        Assert.False(game.Shows("EquipPanel/GoldNum"));
        Assert.Equal("5", game.Reads("BodySlot/EquipLevel"));

        game.Restart(crash: true);
        Assert.Equal(5, game.Player.equipMentList[0]!.data!.currentLevel);
    }

    [Fact]
    public void Showing_the_lobby_again_keeps_the_worn_piece_in_its_slot()
    {
        using var game = AtTheArmourList(ReedVest);
        game.TapThrough("EquipItem", "EquipBtn", Close);
        UIManager.Instance.PopUpWnd(ConStr.MAINPANEL);
        game.TapThrough("HeroTab", "EquipmentTab");
        Assert.True(game.Shows("BodySlot/EquipSpaceItem"));
    }

    [Fact]
    public void The_list_is_up_to_date_after_a_battle()
    {
        using var game = AtTheArmourList(ReedVest);
        game.EnterBattle();
        game.Own(BarkMail);
        game.ReturnToLobby();
        // The second entry exists only if the list took in the BarkMail gained during the battle.
        game.TapThrough("HeroTab", "EquipmentTab", "BodyToggle", "EquipItem[1]", "EquipBtn");
        Assert.Equal([BarkMail, null], Worn(game));
    }

    static TestGame AtTheArmourList(params int[] owned)
    {
        var game = TestGame.InLobby();
        Array.ForEach(owned, id => game.Own(id));
        game.TapThrough("HeroTab", "EquipmentTab", "BodyToggle");
        return game;
    }

    /// <summary>
    /// Ids in the first two slots, armour and then stone, with null for an empty one.
    /// </summary>
    static int?[] Worn(TestGame game) => [.. game.Player.equipMentList.Take(2).Select(slot => slot!.data?.id)];

    /// <summary>
    /// Expects exactly one kind of material on show, so it fails for a step that asks for none.
    /// </summary>
    static BagItem Material(TestGame game) => Assert.Single(game.Find("EquipMaterial").Children).Require<BagItem>();

    static Text Price(TestGame game) => game.Find("EquipPanel/GoldNum").Require<Text>();
}
