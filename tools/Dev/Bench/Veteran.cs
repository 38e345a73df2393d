using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>Makes the save of a player who has come as far as a stage.</summary>
static class Veteran
{
    /// <summary>Opens the stage, and raises hero and army to the power that its card recommends.</summary>
    public static void Save(KeyValueStore store, CampaignStage stage)
    {
        Runtime.Start(BenchCommand.NewHost(store));
        new Driver().Until(() => BenchCommand.IsInLobby, "the lobby");
        while (!stage.IsOpen)
        {
            StageManager.Instance.DebugOpenStage(1);
        }

        for (var level = 2; Power < stage.RecommendedPower; level++)
        {
            DataManager.Instance.SetHeroLevel(level);
            DataManager.Instance.SetSoilderLevel(level);
        }

        Runtime.Quit();
        Runtime.Stop();
    }

    static long Power => long.Parse(MainPanelLevelInfoItem.GetCurFighting(), CultureInfo.InvariantCulture);
}
