namespace Tarnveil;

// The bag and the equipment slots.
public sealed partial class DataManager
{
    const int BodyPosition = 1;
    const int OtherPosition = 2;

    /// <summary>Adds to the stack already held, or else puts <paramref name="data"/> itself into the bag.</summary>
    public void AddGoodsItem(RewardData data, float mul = 1)
    {
        int count = Times(data.num, mul);
        if (FindProp(data.id) is { } held)
        {
            held.num = Sum(held.num, count);
        }
        else
        {
            data.num = count;
            mPlayerData.props.Add(data);
        }

        SavePlayer();
    }

    /// <summary>Feeds one of an item to the hero.</summary>
    public void ExpendProp(int propId)
    {
        if (mPlayerData.props.FindLast(item => item.id == propId) is { num: >= 1 } food)
        {
            food.num--;
            // Listeners may level the hero up, which replaces the record and reorders the bag.
            EventCenter.Broadcast(EventDefine.LevelUp, TabMgr_PropConfig.Instance[propId].parameter);
            if (food.num <= 0)
            {
                mPlayerData.props.Remove(food);
            }
        }

        SavePlayer();
        EventCenter.Broadcast(EventDefine.RefreshHeroProp);
    }

    /// <summary>How many of an item the player holds.</summary>
    public int IsHaveProp(int id) => FindProp(id)?.num ?? 0;

    /// <summary>The entry with this <see cref="RewardData.objId"/>.</summary>
    public RewardData? GetEquip(long id) => mPlayerData.props.Find(item => item.objId == id);

    public List<RewardData> GetBodyEquipment() => mPlayerData.props.FindAll(item => item.position == BodyPosition);

    public List<RewardData> GetOtherEquipment() => mPlayerData.props.FindAll(item => item.position == OtherPosition);

    public void EquipUpGrow(RewardData data, int cost)
    {
        data.currentLevel++;
        AddGold(-cost);
    }

    /// <summary>Wears an item. The slot is counted from 1, like <see cref="RewardData.position"/>.</summary>
    public void EquipMent(int id, RewardData data) => SetSlot(id - 1, data);

    /// <summary>Empties a slot, counted from 0.</summary>
    public void UnEquipMent(int id) => SetSlot(id, null);

    public Tab_PropConfig? GetPropConfig(int id) => TabMgr_PropConfig.Instance.GetDataBypropId(id);

    public Tab_Equip_Strengthen? GetEquipStreng(int level) => TabMgr_Equip_Strengthen.Instance.GetDataBylevelId(level);

    public Tab_Equip_Breach? GetEquipBreach(int quality) => TabMgr_Equip_Breach.Instance.GetDataByqualityId(quality);

    public Tab_Consume? GetConsume(int id) => TabMgr_Consume.Instance.GetDataByconsumeId(id);

    RewardData? FindProp(int id) => mPlayerData.props.Find(item => item.id == id);

    void SetSlot(int index, RewardData? item)
    {
        var slot = mPlayerData.equipMentList[index] ?? throw new ArgumentOutOfRangeException(nameof(index), "There is no such slot.");
        slot.data = item;
        SavePlayer();
    }
}
