namespace Tarnveil;

/// <summary>Makes a record that was just read safe to play, losing as little as it can.</summary>
static class PlayerRecordRepair
{
    public static void Apply(PlayerData record, HeroAttributeValue attributesOfItsLevel)
    {
        // A rate too large for a float reads as infinity, which no later save could write.
        if (record.heroAttributeValue is not { } attributes || !float.IsFinite(attributes.critRate + attributes.evasionRate))
        {
            record.heroAttributeValue = Replace("attributes", attributesOfItsLevel);
        }

        record.skillsID ??= Replace<List<int>>("skills", []);
        record.talentsID ??= Replace<List<int>>("talents", []);
        record.unlockEveolveID ??= Replace<List<int>>("forms", [DataManager.FirstEvolveRow]);
        record.equipMentList ??= Replace("equipment slots", PlayerData.EmptySlots());

        var bag = record.UnsortedProps ?? Replace<List<RewardData>>("items", []);
        bag.RemoveAll(item => !Admit(item));
        record.props = bag;

        record.equipMentList = [.. PlayerData.EmptySlots().Select((empty, index) => RepairSlot(record, index, empty))];
    }

    static EquipBag? RepairSlot(PlayerData record, int index, EquipBag? empty)
    {
        if (empty is null)
        {
            return null;
        }

        var slot = record.equipMentList.ElementAtOrDefault(index) ?? Replace($"slot {empty.id}", empty);
        if (slot.data is { } copy)
        {
            // The save holds a worn item twice. The slot has to share the bag's entry, or strengthening would change only one.
            slot.data = Admit(copy) ? record.props.Find(item => item.objId == copy.objId && item.id == copy.id) ?? copy : null;
        }

        return slot;
    }

    /// <summary>Whether a stored item can stay. If so, its id is never handed out again.</summary>
    static bool Admit(RewardData? item)
    {
        if (item is null || !TabMgr_PropConfig.Instance.Dict.ContainsKey(item.id))
        {
            Log.Warning($"Dropped the unknown item {item?.id} from the save.");
            return false;
        }

        PlayerData.ReserveObjId(item.objId);
        return true;
    }

    static T Replace<T>(string what, T fresh)
    {
        Log.Warning($"The save lacks the player's {what}; starting them afresh.");
        return fresh;
    }
}
