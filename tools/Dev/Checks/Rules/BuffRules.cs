/*
 * Checks three tables in turn: stage buffs, the pools that buffs are drawn from, and shop offers.
 * A stage buff is judged by its type and its two amount columns, and a shop offer by its effects
 * through Acts. Types that are not listed in a switch count as doing nothing, so a new type has to
 * be added here before content can use it.
 */
namespace Tarnveil.Tools;

/// <summary>No stage buff or shop offer raises only something that fights ignore, such as defence or attack speed.</summary>
public sealed class BuffRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var buff in TabMgr_Stage_BuffConfig.Instance.Dict.Values)
        {
            // The amount must be in the matching column and the other must be 0: an Attack buff
            // with attValue 10 and attPerValue 5 fails.
            bool acts = (StageBuffBonus)buff.attType switch
            {
                StageBuffBonus.Heal or StageBuffBonus.Attack => buff is { attValue: > 0, attPerValue: 0 },
                StageBuffBonus.MaxHpPercent or StageBuffBonus.AttackPercent => buff is { attValue: 0, attPerValue: > 0 },
                _ => false,
            };
            check.Require(acts, buff, "it must raise health or attack, with an amount only in the column that its attType reads");
            check.Require(Enum.IsDefined((StageBuffTarget)buff.buffTarget), buff, "nobody receives it");
            check.Require(buff.buffDec.Count('*') == 1, buff, "buffDec needs one * for the amount");
        }

        foreach (var pool in TabMgr_BuffRandomConfig.Instance.Dict.Values)
        {
            check.Require(pool.weight.Sum() > 0, pool, "nothing can be drawn from it");
            check.Require(pool.buffId.Distinct().Count() == pool.buffId.Count, pool, "it names a buff twice");
        }

        foreach (var offer in TabMgr_BuffShopItem.Instance.Dict.Values)
        {
            // The first 0 ends the list, so ids 5, 0, 7 give one effect.
            var effects = offer.buffEffects.TakeWhile(id => id != 0).Select(id => new ShopBuffAttribute(id)).ToList();
            // TrueForAll holds for an empty list, but Exists does not, so an offer without effects
            // fails.
            bool acts = effects.Exists(effect => effect.type != ShopBuffType.ChangBig) && effects.TrueForAll(Acts);
            check.Require(acts, offer, "each of its effects must do something, and one of them more than change a size");
            check.Require(offer.buffMaxNum > 0, offer, "it is sold out from the start");
            check.Require(check.Load<Sprite>(offer.buffIcon + "_small") != null, offer, "its icon needs a '_small' twin");
        }
    }

    /// <summary>
    /// A value of 0 or less fails for every type, even for a change of size.
    /// </summary>
    static bool Acts(ShopBuffAttribute effect) => effect.value > 0 && effect.type switch
    {
        ShopBuffType.Attack or ShopBuffType.HP or ShopBuffType.ChangBig => true,
        // These can start at 0, where a percentage adds nothing.
        ShopBuffType.Crite or ShopBuffType.SuckBlood => effect.isVerValue,
        _ => false,
    };
}
