/*
 * Fills all the game's tables from one binary blob. Both LoadTable forms step past the leading
 * length and wrap the payload in a packet, which Deserialize passes to each table in turn. The
 * tables share that packet's read position, so each starts where the one before it stopped. The
 * order of All is therefore part of the format: moving, adding or removing an entry requires a
 * blob written in the same order.
 */
namespace Tarnveil;

/// <summary>Reads the table blob: a payload length, then every table's row count and rows, with no names or markers between.</summary>
public static class TableManager
{
    /// <summary>The blob's resource path.</summary>
    public const string BlobPath = "GameRes/Table/table";

    /// <summary>Every table, in the order of the blob.</summary>
    public static IReadOnlyList<ITable> All =>
    [
        TabMgr_Arms_GrowUpConfig.Instance,
        TabMgr_Arms_PoolConfig.Instance,
        TabMgr_Arms_Random.Instance,
        TabMgr_Arms_RankConfig.Instance,
        TabMgr_AttName.Instance,
        TabMgr_BuffBattleExchange.Instance,
        TabMgr_BuffRandomConfig.Instance,
        TabMgr_BuffShopEffect.Instance,
        TabMgr_BuffShopItem.Instance,
        TabMgr_Card_PoolConfig.Instance,
        TabMgr_Consume.Instance,
        TabMgr_Equip_Breach.Instance,
        TabMgr_Equip_Strengthen.Instance,
        TabMgr_Formations.Instance,
        TabMgr_GuideConfig.Instance,
        TabMgr_Hero_BaseConfig.Instance,
        TabMgr_Hero_GrowUpConfig.Instance,
        TabMgr_Hero_GrowUpConfig_Evolve.Instance,
        TabMgr_Hero_ResConfig.Instance,
        TabMgr_Hero_SkillConfig.Instance,
        TabMgr_Hero_StageConfig.Instance,
        TabMgr_language_ImageTextConfig.Instance,
        TabMgr_LevelUnlock.Instance,
        TabMgr_Level_information.Instance,
        TabMgr_Level_MapConfig.Instance,
        TabMgr_Level_SceneConfig.Instance,
        TabMgr_Level_StageConfig.Instance,
        TabMgr_Monster_PoolConfig.Instance,
        TabMgr_Plot_InfoConfig.Instance,
        TabMgr_Plot_SkipConfig.Instance,
        TabMgr_PromptTextConfig.Instance,
        TabMgr_PropConfig.Instance,
        TabMgr_ShedConfig.Instance,
        TabMgr_SkillRandomConfig.Instance,
        TabMgr_Skill_BaseConfig.Instance,
        TabMgr_Skill_BuffConfig.Instance,
        TabMgr_Skill_ChildConfig.Instance,
        TabMgr_Skill_DamageConfig.Instance,
        TabMgr_Skill_DamageStatusConfig.Instance,
        TabMgr_Skill_DirectConfig.Instance,
        TabMgr_Skill_ResConfig.Instance,
        TabMgr_Skill_SlotConfig.Instance,
        TabMgr_Skill_TreeConfig.Instance,
        TabMgr_Skill_UpgradeConfig.Instance,
        TabMgr_SoldiersConfig.Instance,
        TabMgr_Sound_ResConfig.Instance,
        TabMgr_Stage_AwardConfig.Instance,
        TabMgr_Stage_BuffConfig.Instance,
        TabMgr_TalentConfig.Instance,
        TabMgr_TalentItem.Instance,
    ];

    /// <summary>
    /// The stated length is skipped without being compared; everything after it becomes the
    /// payload.
    /// </summary>
    public static void LoadTable(byte[] bytes)
    {
        // Checked first because the payload size below would otherwise be negative.
        if (bytes.Length < sizeof(int))
        {
            throw new EndOfStreamException("The table blob is too short to hold its own length.");
        }

        Deserialize(new DynamicPacket(bytes, sizeof(int), bytes.Length - sizeof(int)));
    }

    /// <summary>Loads a blob file. Unlike the form that takes bytes, it reads no further than the stated length.</summary>
    public static void LoadTable(string cfgdatapath)
    {
        using var reader = new BinaryReader(File.OpenRead(cfgdatapath));
        // A file of fewer than four bytes fails here with an EndOfStreamException.
        int stated = reader.ReadInt32();
        if (stated < 0)
        {
            throw new InvalidDataException($"The table blob states an impossible length, {stated}.");
        }

        // Takes the smaller of the two lengths: a file of 54 bytes that states 100 yields a
        // payload of 50. A payload cut short this way fails later, in the table where the data
        // runs out, whose error gives its name.
        long available = reader.BaseStream.Length - sizeof(int);
        Deserialize(new DynamicPacket(reader.ReadBytes((int)Math.Min(stated, available))));
    }

    /// <summary>
    /// Rows are added to what the tables already hold, so a second load replaces rows with equal
    /// keys and keeps the others. If a table throws, those before it stay filled and those after it
    /// are not read.
    /// </summary>
    public static void Deserialize(DynamicPacket dynamicPacket)
    {
        foreach (var table in All)
        {
            table.Deserialize(dynamicPacket);
        }
    }
}
