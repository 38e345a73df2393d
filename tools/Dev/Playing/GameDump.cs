/*
 * Adds the names of the open windows to a dump and, while the hero is alive, its position rounded
 * to two decimals.
 */
using System.Text.Json.Nodes;
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>The game's entries in a script's dump.</summary>
public static class GameDump
{
    public static void Describe(JsonObject dump)
    {
        dump["windows"] = new JsonArray([.. UIManager.Instance.GetOpenUI().Keys.Select(name => JsonValue.Create(name))]);
        // Without a living hero no "hero" entry is written, not even a null.
        if (PlayerManager.Existing?.hero is { } hero && hero.IsAlive())
        {
            var position = hero.Owner.Position;
            dump["hero"] = new JsonArray(Rounded(position.X), Rounded(position.Y), Rounded(position.Z));
        }
    }

    static double Rounded(float value) => Math.Round(value, 2);
}
