/*
 * Checks the items in order of id, then one by one, and last looks up the particular items that
 * must exist. Comparing neighbours is enough for the order, because a rule that holds from each
 * item to the next holds along the whole list. The drop pools are then searched for something to
 * eat.
 */
namespace Tarnveil.Tools;

/// <summary>Items keep their place in the bag, and the hero has something to eat.</summary>
public sealed class ItemRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var table = TabMgr_PropConfig.Instance;
        var props = table.Dict.Values.OrderBy(prop => prop.propId).ToList();
        foreach (var (lower, prop) in props.Zip(props.Skip(1)))
        {
            check.Require(
                prop.quality >= lower.quality && prop.equipLevel >= lower.equipLevel,
                prop, $"quality and equipLevel may not fall below those of {lower.propId}, or the bag reshuffles at every look");
        }

        foreach (var prop in props)
        {
            check.Require(prop.totalNum >= 1, prop, "totalNum must be at least 1");
            check.Require(
                prop.propType != PropType.Equipment || TabMgr_Equip_Breach.Instance.Dict.ContainsKey(prop.quality),
                prop, "its quality has no row in Equip_Breach");
        }

        foreach (int id in (int[])[PropId.Gold, PropId.Diamond, PropId.ShopGold])
        {
            // An id without a row gives null, which is not Currency, so a missing item and a wrong
            // kind are reported alike.
            check.Require<Tab_PropConfig>(table.GetDataBypropId(id)?.propType == PropType.Currency, $"{id} must be a currency");
        }

        check.Require<Tab_PropConfig>(table.Dict.ContainsKey(PropId.Key), $"the key, {PropId.Key}, is missing");
        var drops = TabMgr_ShedConfig.Instance.Dict.Values.SelectMany(pool => pool.propId);
        // One food id in any pool is enough, and ids without an item row simply do not count.
        check.Require<Tab_ShedConfig>(
            drops.Any(id => table.GetDataBypropId(id)?.propType == PropType.Food), "food must drop: it is the only experience");
    }
}
