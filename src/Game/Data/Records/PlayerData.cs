using System.Text.Json.Serialization;

namespace Tarnveil;

/// <summary>The player's lasting state. The names and order of its public members are the save format.</summary>
public sealed class PlayerData
{
    public const int DefaultBagSize = 60;

    static long objectId;

    /// <summary>The hero's form.</summary>
    public int modeId;
    /// <summary>The form's look folder and name; nothing but the save uses it. Read from a save that lacks it, it stays null.</summary>
    public string? name;
    public int gold;
    public int diamond;
    public int level;
    public int star;
    public int needExp;
    public int currentExp;
    public HeroAttributeValue heroAttributeValue = new();

    // The lists that start as null are filled by the save, or by PlayerRecordRepair where the save lacks them.
    public List<int> skillsID = null!;
    /// <summary>The keys of the evolve rows that the hero has reached.</summary>
    public List<int> unlockEveolveID = null!;
    public List<int> talentsID = [];
    public int bagNum = DefaultBagSize;
    /// <summary>The body slot, the charm slot, and a third entry that is always null.</summary>
    public List<EquipBag?> equipMentList = null!;

    List<RewardData> mProps = [];

    static PlayerData() => Statics.OnReset(() => objectId = 0);

    public PlayerData()
    {
    }

    public PlayerData(
        int modeId, string name, int gold, int diamond, int level, int evolveLevel, int star, int needExp, int currentExp,
        HeroAttributeValue heroAttributeValue, List<int> skillsID, List<RewardData> props, List<int> unlockEveolveID, int bagNum)
    {
        this.modeId = modeId;
        this.name = name;
        this.gold = gold;
        this.diamond = diamond;
        this.level = level;
        EvolveLevel = evolveLevel;
        this.star = star;
        this.needExp = needExp;
        this.currentExp = currentExp;
        this.heroAttributeValue = heroAttributeValue;
        this.skillsID = skillsID;
        mProps = props;
        this.unlockEveolveID = unlockEveolveID;
        this.bagNum = bagNum;
        equipMentList = EmptySlots();
    }

    [JsonPropertyOrder(1)]
    public int EvolveLevel { get; set; }

    /// <summary>The bag. Every read sorts it in place, so hold on to entries, never to their indexes.</summary>
    [JsonPropertyOrder(2)]
    public List<RewardData> props
    {
        get
        {
            SortProps();
            return mProps;
        }
        set => mProps = value;
    }

    /// <summary>The bag as it was read, when it may still hold entries that cannot be sorted.</summary>
    internal List<RewardData>? UnsortedProps => mProps;

    /// <summary>A fresh id for an item entry.</summary>
    public static long GetObjId() => ++objectId;

    internal static void ReserveObjId(long taken) => objectId = Math.Max(objectId, taken);

    internal static List<EquipBag?> EmptySlots() => [new EquipBag(1), new EquipBag(2), null];

    // Three independent tests are not an ordering, so a library sort would arrange the bag differently.
    void SortProps()
    {
        bool swapped = true;
        for (int end = (mProps?.Count ?? 0) - 1; end > 0 && swapped; end--)
        {
            swapped = false;
            for (int i = 0; i < end; i++)
            {
                var earlier = TabMgr_PropConfig.Instance[mProps![i].id];
                var later = TabMgr_PropConfig.Instance[mProps[i + 1].id];
                if (earlier.equipLevel > later.equipLevel || earlier.quality > later.quality || earlier.propId > later.propId)
                {
                    (mProps[i], mProps[i + 1]) = (mProps[i + 1], mProps[i]);
                    swapped = true;
                }
            }
        }
    }
}
