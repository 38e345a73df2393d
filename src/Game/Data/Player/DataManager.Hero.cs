/*
 * Tracks the hero's level, form and evolving, and builds the player record from the evolve table.
 * BuildEvolveGroups has to run first, because RowFor looks rows up in growUpDic. AtLevel then
 * makes a fresh record for a form and level, carrying progress over from the old one. BuildPreview
 * derives mNextPlayerData from the current record, so it has to follow a replacement of
 * mPlayerData.
 */
using System.Globalization;

namespace Tarnveil;

// The hero's levels and forms.
public sealed partial class DataManager
{
    public const int FirstForm = 1001;
    public const int FirstEvolveRow = 100100;
    public const int FirstEvolveLevel = 10;

    const string EvolveLevelKey = "CurEvolveLevel";
    const int StartingGold = 1000;
    const int StartingDiamonds = 1000;
    const int FormIdDigits = 4;

    /// <summary>The levels at which forms open, in table order.</summary>
    public List<int> evolveNodes = [];
    /// <summary>Each form's evolve rows, by the form's id.</summary>
    public Dictionary<int, List<Tab_Hero_GrowUpConfig_Evolve>> growUpDic = [];

    readonly Dictionary<int, int> playercCigDic = new() { [1] = 1001, [2] = 1002, [3] = 1003 };
    int evolveNode;

    /// <summary>The level at which the hero next has to evolve.</summary>
    public int CurEvolveLevel
    {
        get
        {
            // The first read writes the starting value to the store, so the key exists from then
            // on.
            if (!KeyValueStore.Current.HasKey(EvolveLevelKey))
            {
                CurEvolveLevel = FirstEvolveLevel;
            }

            return KeyValueStore.Current.GetInt(EvolveLevelKey, FirstEvolveLevel);
        }
        set => KeyValueStore.Current.SetInt(EvolveLevelKey, value);
    }

    /// <summary>Raises the level, if there is a higher one, and rebuilds the record. The caller saves.</summary>
    public void PlayerLevelUp()
    {
        // The row count serves as the highest level, which holds while levels run from 1 without
        // gaps. At the cap the record is still rebuilt, at the same level.
        if (mPlayerData.level < TabMgr_Hero_GrowUpConfig.Instance.Dict.Count)
        {
            mPlayerData.level++;
            AttributionSDK.SDKManager.Instance.GradeRange(mPlayerData.level);
        }

        mPlayerData = AtLevel(mPlayerData.level, mPlayerData.modeId, mPlayerData);
        BuildPreview();
    }

    /// <summary>Puts the hero at the start of a level, keeping all it owns. Too low for its form, it returns to the first one.</summary>
    public void SetHeroLevel(int level)
    {
        if (level < growUpDic[mPlayerData.modeId][0].Level)
        {
            mPlayerData.modeId = FirstForm;
            mPlayerData.EvolveLevel = 1;
            mPlayerData.unlockEveolveID = [FirstEvolveRow];
            CurEvolveLevel = FirstEvolveLevel;
        }

        // Experience is cleared before AtLevel copies it into the new record, and a reset of
        // CurEvolveLevel has to come before canEvolve is worked out from it.
        mPlayerData.currentExp = 0;
        mPlayerData = AtLevel(level, mPlayerData.modeId, mPlayerData);
        canEvolve = level >= CurEvolveLevel;
        BuildPreview();
        SavePlayer();
    }

    public int GetEvolveModelID(int evoloeLevel) => playercCigDic.GetValueOrDefault(evoloeLevel, FirstForm);

    /// <summary>The next level that the growth table marks for evolving, or 0.</summary>
    public int GetEvolveNode()
    {
        var row = TabMgr_Hero_GrowUpConfig.Instance.Dict.Values
            .FirstOrDefault(row => row.EvolutionMaterial != 0 && row.Level >= evolveNode);
        // The found level is remembered, so repeated calls give the same answer until Evolve steps
        // past it: after 10, the search resumes at 11. Without a match evolveNode stays as it was.
        return row is null ? 0 : evolveNode = row.Level;
    }

    public void Evolve()
    {
        Log.Info("进化");
        evolveNode++;
        SavePlayer();
    }

    public void SetHeroSkill(int skillId)
    {
        if (!mPlayerData.skillsID.Contains(skillId))
        {
            mPlayerData.skillsID.Add(skillId);
            SavePlayer();
        }
    }

    /// <summary>Does not save.</summary>
    public void ClearTalent() => mPlayerData.talentsID.Clear();

    void BuildEvolveGroups()
    {
        var rows = TabMgr_Hero_GrowUpConfig_Evolve.Instance.Dict.Values;
        evolveNodes = [.. rows.Where(row => row.IsEvolveNode == 1).Select(row => row.Level).Distinct()];
        growUpDic = [];
        int form = 0;
        foreach (var row in rows)
        {
            if (row.IsEvolveNode == 1)
            {
                // The form id is the first four digits, so 100100 gives 1001; a shorter number
                // throws.
                form = int.Parse(row.AllLevelObject.ToString(CultureInfo.InvariantCulture)[..FormIdDigits], CultureInfo.InvariantCulture);
                growUpDic.TryAdd(form, [row]);
            }
            else
            {
                // A row belongs to the last node row before it, so table order matters. Rows ahead
                // of the first node find no list under form 0 and are left out.
                growUpDic.GetValueOrDefault(form)?.Add(row);
            }
        }
    }

    PlayerData NewPlayer() => AtLevel(1, FirstForm, new PlayerData
    {
        gold = StartingGold,
        diamond = StartingDiamonds,
        EvolveLevel = 1,
        skillsID = [],
        unlockEveolveID = [FirstEvolveRow],
        equipMentList = PlayerData.EmptySlots(),
    });

    PlayerData AtLevel(int level, int form, PlayerData progress)
    {
        var row = RowFor(form, level);
        var attributes = HeroAttributeValue.Of(row);
        if (row.Level < level)
        {
            // The form's last row stands in for the missing level until the tables are next loaded.
            attributes = HeroAttributeValue.Grown(row);
            // This changes the shared table row, so later RowFor calls for this level match it
            // exactly.
            row.Level = level;
            Log.Info("达到进化等级");
        }

        var record = BuildRecord(row, row.modelId, attributes, progress);
        // BuildRecord takes its level from the row, which may lie above the one asked for, and
        // does not pass on the old bag size or slots, so all three are set here.
        record.level = level;
        record.bagNum = progress.bagNum;
        record.equipMentList = progress.equipMentList;
        return record;
    }

    void BuildPreview()
    {
        var row = RowFor(mPlayerData.modeId, mPlayerData.level);
        mNextPlayerData = BuildRecord(row, TabMgr_Hero_BaseConfig.Instance[row.modelId].ResID, HeroAttributeValue.Grown(row), mPlayerData);
    }

    Tab_Hero_GrowUpConfig_Evolve RowFor(int form, int level)
    {
        var rows = growUpDic[form];
        // An exact level comes first, then the first higher one in table order, then the last row.
        // With rows 10, 11 and 12, level 5 gives 10 and level 15 gives 12. A form without a group
        // throws.
        return rows.Find(row => row.Level == level) ?? rows.Find(row => row.Level > level) ?? rows[^1];
    }

    static PlayerData BuildRecord(Tab_Hero_GrowUpConfig_Evolve row, int lookId, HeroAttributeValue attributes, PlayerData progress)
    {
        var look = TabMgr_Hero_ResConfig.Instance[lookId];
        return new PlayerData(
            row.modelId, look.ResPath + look.HeroName, progress.gold, progress.diamond, row.Level, progress.EvolveLevel, row.star,
            row.Experience, progress.currentExp, attributes, progress.skillsID, progress.props, progress.unlockEveolveID,
            PlayerData.DefaultBagSize);
    }
}
