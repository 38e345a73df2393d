namespace Tarnveil.Tests;

/// <summary>Some shipped props, and a player's steps with them.</summary>
public static class Belongings
{
    public const int Dewberry = 20001;
    public const int Driftwood = 20002;
    public const int ReedVest = 20003;
    public const int PebbleCharm = 20004;
    public const int BarkMail = 30003;
    public const int AncientSeed = 40005;

    public static RewardData Own(this TestGame game, int id, int count = 1)
    {
        DataManager.Instance.AddGoodsItem(new RewardData(id, count, PlayerData.GetObjId()));
        return game.Player.props.Single(item => item.id == id);
    }

    /// <summary>Taps each in turn, and lets pages slide and dialogs pop in between.</summary>
    public static void TapThrough(this TestGame game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Tap(name);
            game.Wait(0.8f);
        }
    }

    public static string Reads(this TestGame game, string name) => game.Find(name).Require<Text>().Value;
}
