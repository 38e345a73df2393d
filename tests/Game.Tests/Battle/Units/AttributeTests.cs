/*
 * Checks the arithmetic behind unit strength: how modifiers stack on an attribute, what shop
 * offers and timed effects do together, how battle power is counted and how a hit's damage is
 * worked out. The first test uses a bare Attribute; the others create an Arena for its units and
 * tables and dispose of it themselves. Offer builds the shop rows that the talent tests apply.
 */
using Tarnveil.Crell.Buff;
using static Tarnveil.AttributeModifier;

namespace Tarnveil.Tests;

public sealed class AttributeTests
{
    /// <summary>
    /// Both percentages count on 100 and not on each other: 100 + 20 + 10 - 5 = 125. Doubling the
    /// base layer makes it 200, and with the 20 percent gone the value is 200 + 20 - 5 = 215.
    /// </summary>
    [Fact]
    public void Percentages_count_on_the_layer_below_and_leave_cleanly()
    {
        var attack = new Attribute();
        attack.Init(100);
        var first = Attribute.AddValueModifier(attack, AttributeBounsType.Add, AttributeModifierType.Percent, 20);
        Attribute.AddValueModifier(attack, AttributeBounsType.Add, AttributeModifierType.Percent, 10);
        Attribute.AddValueModifier(attack, AttributeBounsType.Sub, AttributeModifierType.Value, 5);
        Assert.Equal(125, attack.Value, 0.001f);

        Attribute.AddBaseValueModifier(attack, AttributeBounsType.Add, AttributeModifierType.Percent, 100);
        attack.RemoveValueModifier(first);
        Assert.Equal(215, attack.Value, 0.001f);
    }

    /// <summary>
    /// The offer raises the layer on which the timed 50 percent counts: 110 * 1.5 = 165, and 110
    /// once the bonus ends. Had the bonus been worked into the offer, attack would stay too high.
    /// Health rises together with its maximum, from 500 of 1000 to 550 of 1100, and the base attack
    /// stays at 100.
    /// </summary>
    [Fact]
    public void Shop_offers_raise_attributes_and_do_not_make_a_timed_bonus_permanent()
    {
        using var arena = new Arena();
        var unit = arena.Enemy(0, 5);
        var attributes = unit.property.curProperty;
        arena.Hurt(unit, 500);
        arena.Afflict(unit, BuffType.Attack, 1, "1;2;50");

        attributes.TalentSetProperty(Offer((ShopBuffType.Attack, 10), (ShopBuffType.HP, 10), (ShopBuffType.ChangBig, 20)));

        Assert.Equal(165, attributes.P_A.Value, 0.001f);
        Assert.Equal((550, 1100), (attributes.HP, attributes.HPMax));
        Assert.Equal(1.2f, unit.Model!.LocalScale.X, 0.001f);
        arena.Game.Wait(1.1f);
        Assert.Equal(110, attributes.P_A.Value, 0.001f);
        Assert.Equal(100, unit.property.GetBaseProperty(AttributeType.P_A));
    }

    [Fact]
    public void A_recruit_counts_a_later_offer_into_its_battle_power_once()
    {
        using var arena = new Arena();
        var unit = arena.Recruit(CrellType.Shield, 2, 0);
        TabMgr_BuffBattleExchange.Instance[1].ExPower = 50;
        unit.property.SetCurProperty(AttributeType.P_A, 200);
        // Read after the exchange row and the attack are set, so the difference measures the offer
        // alone.
        double before = unit.property.FightPower.Value;

        unit.property.curProperty.TalentSetProperty(Offer((ShopBuffType.Attack, 10)));

        Assert.Equal(before + 11, unit.property.FightPower.Value);
    }

    [Fact]
    public void Battle_power_starts_from_the_records_and_only_the_hero_gains_from_picks()
    {
        using var arena = new Arena();
        var arms = DataManager.Instance.GetArmsInfo();
        arms.Clear();
        arms[1001] = new ArmData(new Tab_Arms_GrowUpConfig { Level = 1001, HP = 100, Attack = 20, AttackSpeed = 3, CritRate = 5 });
        var own = arena.Game.Player.heroAttributeValue;
        (own.hp, own.attack, own.attackSpeed, own.critRate) = (500, 40, 2, 1);
        var hero = arena.Hero.property.FightPower;
        var enemy = arena.Enemy(0, 5).property.FightPower;

        // Init has to follow the changes to the arms and the player's own values, since the total
        // is expected to contain them.
        hero.Init(arena.Hero);
        Assert.Equal(728, hero.Value); // 728.5: halves go to the even neighbour.

        var skill = arena.SkillRow();
        skill.battlePower = 100;
        EventCenter.Broadcast(EventDefine.SkillChangedToFP, skill.ID);
        Assert.Equal((828, 321), (hero.Value, enemy.Value));
    }

    /// <summary>
    /// 150 * 1.2 + 20 = 200, and a certain critical hit doubles it. Healing gives the same 200 with
    /// a minus sign and takes no critical bonus even at 100 percent. An attack of -50 counts as
    /// zero, which leaves the base damage of 20.
    /// </summary>
    [Theory]
    [InlineData(DamageHpType.DecHp, 150, 0, 200)]
    [InlineData(DamageHpType.DecHp, 150, 100, 400)]
    [InlineData(DamageHpType.AddHp, 150, 100, -200)]
    [InlineData(DamageHpType.DecHp, -50, 0, 20)]
    public void A_hit_is_attack_times_coefficient_plus_base(DamageHpType type, float attack, float critPercent, float expected)
    {
        using var arena = new Arena();
        arena.Hero.property.SetCurProperty(AttributeType.P_A, attack);
        arena.Hero.property.SetCurProperty(AttributeType.CRI, critPercent);
        // Equal limits leave the critical bonus a single possible value, 10000 read as 1, so the
        // result does not depend on chance.
        var row = new SkillDamageData { HpType = type, DamageCoef_P = 1.2f, BaseDamage = 20, MortalMin = 10000, MortalMax = 10000 };
        var hit = new DamageInfo(arena.Hero, arena.Hero.skillMgr.curSkills.Values.First(), row, arena.Enemy(0, 5));

        Assert.True(hit.Calculate());

        Assert.Equal(expected, hit.LostBlood, 0.01f);
        Assert.Equal(type == DamageHpType.AddHp ? 0f : 1f, hit.MortalCoef);
    }

    /// <summary>
    /// Effect ids are 9000 plus the type, so each type can appear once in an offer. The rows must
    /// be in the tables before the CrellBuff is made, because it is given nothing but the item's
    /// id.
    /// </summary>
    static CrellBuff Offer(params (ShopBuffType Type, float Percent)[] effects)
    {
        var item = new Tab_BuffShopItem { buffId = 9000, buffNameLan = 23001, buffDecLan = 23001 };
        foreach (var (type, percent) in effects)
        {
            var effect = new Tab_BuffShopEffect { buffId = 9000 + (int)type, buffType = (int)type, attPerValue = percent };
            TabMgr_BuffShopEffect.Instance.Put(effect);
            item.buffEffects.Add(effect.buffId);
        }

        TabMgr_BuffShopItem.Instance.Put(item);
        return new CrellBuff(item.buffId);
    }
}
