using System.Text.Json.Serialization;

namespace Tarnveil;

/// <summary>A stack of one item: in the bag, among a run's rewards, or just on show. Its fields are part of the save format.</summary>
public sealed class RewardData
{
    /// <summary>The PropConfig key.</summary>
    public int id;
    public int num;
    /// <summary>Tells this entry from every other.</summary>
    public long objId;
    public int proptype;
    public int quality;
    public string iconPath = "";
    public string modelPath = "";
    /// <summary>In the language that was current when the entry was made, like <see cref="des"/>.</summary>
    public string name = "";
    public string des = "";
    public bool isKey;
    /// <summary>The slot it is worn in, from 1; 0 if it is not equipment.</summary>
    public int position;
    public int totalNum;
    public int equipLevel;
    /// <summary>How far it has been strengthened.</summary>
    public int currentLevel = 1;

    public RewardData(int id, int num, long objId) : this(id, num, objId, TabMgr_PropConfig.Instance[id])
    {
    }

    // Reading lets an unknown item through, so that it can be dropped alone and not take the whole save with it.
    [JsonConstructor]
    RewardData(long objId, int id, int num) : this(id, num, objId, TabMgr_PropConfig.Instance.GetDataBypropId(id))
    {
    }

    RewardData(int id, int num, long objId, Tab_PropConfig? row)
    {
        this.id = id;
        this.num = num;
        this.objId = objId;
        isKey = id == PropId.Key;
        if (row is null)
        {
            return;
        }

        proptype = row.propType;
        quality = row.quality;
        iconPath = row.iconResources;
        modelPath = row.modelResources;
        name = Texts.Get(row.propNameLan);
        des = Texts.Get(row.describeLan);
        position = row.equipPos;
        totalNum = row.totalNum;
        equipLevel = row.equipLevel;
    }
}
