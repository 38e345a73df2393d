namespace Tarnveil;

/// <summary>The buff shop's offers in a run, and those bought for each kind of army unit.</summary>
public sealed class CrellBuffManager : Singleton<CrellBuffManager>
{
    const int StartingOffersPerKind = 2;
    const int MostOffersPerKind = 3;

    /// <summary>The offers bought for each kind, in the order of purchase.</summary>
    public readonly Dictionary<CrellType, List<CrellBuff>> currentCrellBuffDic = [];

    public readonly List<CrellBuff> allCrellBuff = [];

    /// <summary>The offers on display in the shop's slots.</summary>
    public readonly List<CrellBuff> buffList = [];

    /// <summary>The slots already bought from on this level.</summary>
    public readonly List<int> indexList = [];

    /// <summary>How many offers one kind may hold.</summary>
    public int dicLimiteNum { get; private set; } = StartingOffersPerKind;

    public void InitData()
    {
        if (allCrellBuff.Count == 0)
        {
            allCrellBuff.AddRange(TabMgr_BuffShopItem.Instance.Dict.Keys.Select(id => new CrellBuff(id)));
        }
    }

    /// <summary>Any offer that is not sold out; none when all are.</summary>
    public CrellBuff? RandomCrellBuff()
    {
        List<CrellBuff> inStock = allCrellBuff.FindAll(offer => !offer.IsLimite());
        return inStock.Count > 0 ? WeightedDraw.AnyOf(inStock) : null;
    }

    public void AddDicLimiteNum() => dicLimiteNum = Math.Min(dicLimiteNum + 1, MostOffersPerKind);

    public bool CrellIsLimiteUp(CrellType type) => GetBuffList(type)?.Count >= dicLimiteNum;

    public List<CrellBuff>? GetBuffList(CrellType type) => currentCrellBuffDic.GetValueOrDefault(type);

    public bool HasBuff(int id, CrellType type) => GetBuffList(type)?.Exists(offer => offer.id == id) ?? false;

    /// <summary>Records a purchase.</summary>
    public void GetBuff(CrellType type, CrellBuff buff)
    {
        buff.GetCrellBuff();
        currentCrellBuffDic.TryAdd(type, []);
        currentCrellBuffDic[type].Add(buff);
        EventCenter.Broadcast(EventDefine.RefreshArmItemBuff);
    }

    /// <summary>Applies every offer bought for an army unit's kind to it.</summary>
    public void AddCrellBuff(Object_Base obj_base)
    {
        if (obj_base.objectData is not CrellData data || GetBuffList(data.crellType) is not { } offers)
        {
            return;
        }

        foreach (CrellBuff offer in offers)
        {
            obj_base.property.curProperty.TalentSetProperty(offer);
        }

        EventCenter.Broadcast(EventDefine.AddCrellNum, data.crellType);
    }

    public override void Dispose()
    {
        currentCrellBuffDic.Clear();
        dicLimiteNum = StartingOffersPerKind;
        allCrellBuff.ForEach(offer => offer.ResetGetNum());
        allCrellBuff.Clear();
    }
}
