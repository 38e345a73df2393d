/*
 * Checks the two sources of lasting bonuses: buffs picked up on a stage and offers bought in the
 * shop for one kind of unit. Most tests write a buff row with PutBuff or choose an offer, apply
 * it, and compare a unit's current values with its base values in objectData. The managers are
 * reached through static instances, so a game has to be set up first.
 */
using Tarnveil.Crell.Buff;
using static Tarnveil.Tests.Proving;

namespace Tarnveil.Tests;

public sealed class BuffTests
{
    /// <summary>
    /// Serves both as the id of the buff row and as the id of the pool it is drawn from.
    /// </summary>
    const int TestBuff = 900;

    [Fact]
    public void A_pickup_is_taken_once_and_reaches_its_kind_and_later_recruits_of_it()
    {
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            Lay(PointAt(20, "Buff", $"id: 20, pool: {TestBuff}"));
            PutBuff(StageBuffBonus.MaxHpPercent, StageBuffTarget.Shield, percent: 10);
            // Ids and weights go in pairs. Buff 101 has weight 0, so the draw can fall on nothing
            // but the test's own buff.
            TabMgr_BuffRandomConfig.Instance.Put(
                new Tab_BuffRandomConfig { buffpoolId = TestBuff, buffId = [101, TestBuff], weight = [0, 5] });
        });
        var taken = Heard<int>(EventDefine.GetBuff);
        Object_Base shield = game.Recruit(CrellType.Shield), knife = game.Recruit(CrellType.Knife);
        // At half HP the test can tell that the gain in maximum is also added to HP: 0.5 + 0.1
        // gives 0.6 of the base maximum, where mere scaling would give 0.55.
        shield.property.curProperty.HP /= 2;

        game.StandAt(20);
        game.Wait(1.2f);

        Assert.Equal([TestBuff], taken);
        Assert.Null(Scene.FindOfType<Buff>());
        Assert.Equal(0.6f, shield.property.curProperty.HP / shield.objectData.HPMax, 0.001f);
        // One shield was there before the pickup and one comes after it; the knives and the hero
        // must stay at 1.
        Object_Base[] units = [shield, game.Recruit(CrellType.Shield), knife, game.Recruit(CrellType.Knife), game.Hero];
        Assert.Equal([1.1, 1.1, 1, 1, 1], units.Select(unit => Math.Round(unit.property.curProperty.HPMax / unit.objectData.HPMax, 3)));
    }

    [Theory]
    [InlineData(StageBuffBonus.Attack)]
    [InlineData(StageBuffBonus.AttackPercent)]
    public void An_attack_pickup_leaves_a_timed_bonus_timed(StageBuffBonus bonus)
    {
        const int DoubleAttackForAWhile = 102;
        using var game = Run("");
        var attack = game.Hero.property.curProperty.P_A;
        // From a base of 100, both an amount of 10 and 10 percent give 110, so the two cases share
        // their expected numbers.
        attack.Init(100);
        BuffSystem.Instance.AddTo(DoubleAttackForAWhile, game.Hero);

        BuffManager.Instance.AddBuff(PutBuff(bonus, StageBuffTarget.Hero, amount: 10, percent: 10), TestBuff);
        // The timed bonus doubles 110 to 220. When it runs out, 110 must be left, which shows that
        // the doubling did not become part of the lasting value.
        Assert.Equal(220, attack.Value, 0.01f);

        game.Until(() => game.Hero.Buffs.GetBuff(DoubleAttackForAWhile) == null, "the bonus to run out");
        Assert.Equal(110, attack.Value, 0.01f);
    }

    [Fact]
    public void A_buff_taken_twice_shows_its_count_and_twice_its_amount()
    {
        using var game = TestGame.InLobby();
        PutBuff(StageBuffBonus.AttackPercent, StageBuffTarget.Hero, percent: 7.5f);
        var icon = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + "BuffItem", Scene.Find("HintRoot")).Add<BuffItem>();
        // Init counts as the first buff and AddBuff as the second, so the star in the text becomes
        // 2 * 7.5 = 15.
        icon.Init(TestBuff, 0);
        icon.AddBuff(TestBuff);

        game.Tap("BuffItem/ArmIcon");
        game.Wait(0.3f);
        // The hint is visible while the icon is held and has to vanish on release.
        game.Press(game.Find("BuffItem/ArmIcon"));
        Assert.Contains("Up by 15%", game.VisibleTexts);
        Assert.Equal("2", game.Find("BuffItem/ArmText").Require<Text>().Value);
        game.Release();
        Assert.DoesNotContain("Up by 15%", game.VisibleTexts);
    }

    [Fact]
    public void Offers_bought_for_a_kind_reach_its_recruits_and_fill_its_slots()
    {
        using var game = Run("");
        var shop = CrellBuffManager.Instance;
        // The pattern takes an offer with a single attack attribute, so no other bonus mixes into
        // the measured gain.
        var offer = shop.allCrellBuff.First(offer => offer.attributes is [{ type: ShopBuffType.Attack, isVerValue: false }]);
        shop.GetBuff(CrellType.Knife, offer);
        shop.GetBuff(CrellType.Knife, shop.allCrellBuff.First(offer => offer.attributes is [{ type: ShopBuffType.HP }]));

        // Gives the gain over the base attack in percent, the unit in which the offer states its
        // value.
        static float Gain(Object_Base unit) => (unit.property.curProperty.P_A.Value / unit.objectData.P_A - 1) * 100;
        Assert.Equal(offer.attributes[0].value, Gain(game.Recruit(CrellType.Knife)), 0.01f);
        Assert.Equal(0, Gain(game.Recruit(CrellType.Magic)));
        // Two purchases fill the slots of the knives and leave those of the other kind open.
        Assert.True(shop.CrellIsLimiteUp(CrellType.Knife) && !shop.CrellIsLimiteUp(CrellType.Magic));

        // Afterwards the limit is 3, so the same two purchases leave a slot free.
        game.Take(1012, 1011);
        Assert.Equal((3, false), (shop.dicLimiteNum, shop.CrellIsLimiteUp(CrellType.Knife)));
    }

    [Fact]
    public void The_shop_sells_each_offer_up_to_its_limit_and_then_has_none()
    {
        using var game = TestGame.Bare();
        var shop = CrellBuffManager.Instance;
        shop.InitData();
        // The stock is summed once, before the first sale, and each round sells one piece. If one
        // offer were sold beyond its limit, another would fall short and the check below would
        // show it.
        for (int stock = shop.allCrellBuff.Sum(offer => offer.limiteNum); stock > 0; stock--)
        {
            shop.GetBuff(CrellType.Shield, shop.RandomCrellBuff()!);
        }

        Assert.All(shop.allCrellBuff, offer => Assert.Equal(offer.limiteNum, offer.currentNum));
        Assert.Null(shop.RandomCrellBuff());
    }

    /// <summary>
    /// Each call writes its row under the same id. The star in the description is where the amount
    /// appears, and the language entry is borrowed from row 101, which must exist.
    /// </summary>
    static Tab_Stage_BuffConfig PutBuff(StageBuffBonus bonus, StageBuffTarget target, int amount = 0, float percent = 0)
    {
        var row = new Tab_Stage_BuffConfig
        {
            buffId = TestBuff,
            attType = (int)bonus,
            buffTarget = (int)target,
            attValue = amount,
            attPerValue = percent,
            buffDec = "Up by *%",
            buffIcon = "Buff_WarHorn",
            buffModelRes = "Prefabs/Buffs/WarHorn",
            buffDecLan = TabMgr_Stage_BuffConfig.Instance[101].buffDecLan,
        };
        TabMgr_Stage_BuffConfig.Instance.Put(row);
        return row;
    }
}
