using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>Makes the save of a player who has come as far as a stage.</summary>
static class Veteran
{
    /// <summary>Makes up for the equipment and skills that a real veteran would own.</summary>
    const float Margin = 1.3f;

    /// <summary>Opens the stage, and raises hero and army past the power that its card recommends.</summary>
    public static void Save(KeyValueStore store, CampaignStage stage) => Save(store, stage, Margin);

    /// <summary>Opens the stage, and raises hero and army together until the card shows at least this share of its recommendation.</summary>
    public static void Save(KeyValueStore store, CampaignStage stage, float share)
    {
        Runtime.Start(BenchCommand.NewHost(store));
        new Driver().Until(() => BenchCommand.IsInLobby, "the lobby");
        while (!stage.IsOpen)
        {
            StageManager.Instance.MoveToNextLevel();
        }

        for (var level = 2; Power < stage.RecommendedPower * share; level++)
        {
            DataManager.Instance.SetHeroLevel(level);
            DataManager.Instance.SetSoilderLevel(level);
        }

        Runtime.Quit();
        Runtime.Stop();
    }

    public static long Power => long.Parse(MainPanelLevelInfoItem.GetCurFighting(), CultureInfo.InvariantCulture);
}
