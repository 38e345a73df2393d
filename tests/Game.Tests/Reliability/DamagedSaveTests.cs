using System.Text.RegularExpressions;

namespace Tarnveil.Tests;

/// <summary>
/// A save with one key spoilt, in each way a disk, an older build or a meddling player can spoil it, must still carry the
/// player into the lobby and into a level, and must cost nothing but that one key.
/// </summary>
public sealed partial class DamagedSaveTests
{
    const int SkillSlot = 0;
    const string LegacyGoldKey = "mGold";
    const string StaminaKey = VitalityManager.m_SaveValueKey;

    /// <summary>Stamina is reckoned from this time on, so a spoilt one may rightly refill the stamina; nothing else may change.</summary>
    const string TimestampKey = DateTimeManager.m_CurrentTimestampKey;

    /// <summary>The keys that a player who has come some way has in the save.</summary>
    static readonly string[] StoredKeys =
    [
        DataManager.PlayerKey, DataManager.ArmsKey, "CurEvolveLevel", "mStage", "mLevel", "mChapter", LegacyGoldKey, "m_Vibrate",
        $"SkillSlot_{SkillSlot}", StaminaKey, DailyTopUps.Key, TimestampKey, "NoviceGuidData", ConStr.SoundEffectMute,
        ConStr.MusicMute, "userId", "FirstOpen", "PeopleBysignin",
    ];

    static readonly Lazy<Dictionary<string, object>> Advanced = new(PlayAdvancedSave);
    static readonly Lazy<Dictionary<string, object>> Undamaged = new(() =>
    {
        var (contents, game) = LobbyAfterLaunch(Advanced.Value);
        game.Dispose();
        return contents;
    });

    const string FirstSkillId = "1001";

    public enum Damage { Truncated, WrongType, TooLow, TooHigh }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var key in StoredKeys.Append(SkillNodeKey()))
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                cases.Add(key, damage);
            }
        }

        return cases;
    }

    [Fact]
    public void The_advanced_save_holds_every_kind_of_key()
    {
        var missing = StoredKeys.Append(SkillNodeKey()).Where(key => !Advanced.Value.ContainsKey(key));
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_key_costs_only_itself(string key, Damage damage)
    {
        var expected = Undamaged.Value;
        var save = new Dictionary<string, object>(Advanced.Value);
        if (Spoil(save[key], damage) is not { } spoilt)
        {
            return;
        }

        save[key] = spoilt;
        var (contents, game) = LobbyAfterLaunch(save);
        using (game)
        {
            var lost = expected
                .Where(pair => pair.Key != key && !(key == TimestampKey && pair.Key == StaminaKey))
                .Where(pair => !(contents.TryGetValue(pair.Key, out var value) && value.Equals(pair.Value)))
                .Select(pair => pair.Key);
            Assert.Empty(lost);

            game.EnterBattle();
            Assert.True(game.Hero.IsAlive());
        }
    }

    /// <summary>The value spoilt that way, or null where that way makes no sense for it (a number cannot be cut short).</summary>
    static object? Spoil(object value, Damage damage) => (value, damage) switch
    {
        (string text, Damage.Truncated) => text[..(text.Length / 2)],
        (string, Damage.WrongType) => 12345,
        (int or float, Damage.WrongType) => "seven",
        (int, Damage.TooLow) => int.MinValue,
        (int, Damage.TooHigh) => int.MaxValue,
        (float, Damage.TooLow) => -3e38f,
        (float, Damage.TooHigh) => 3e38f,
        (string text, Damage.TooLow) => OutOfRange(text, "-2147483648"),
        (string text, Damage.TooHigh) => OutOfRange(text, "2147483647"),
        _ => null,
    };

    /// <summary>Every number in a record pushed to the edge; a text without numbers becomes a word that means nothing.</summary>
    static string OutOfRange(string text, string edge) => Number().IsMatch(text) ? Number().Replace(text, edge) : "perhaps";

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>The skill tree's record of its first skill. Its id is the table's, read here without starting a game.</summary>
    static string SkillNodeKey() => "SKillInfo_" + FirstSkillId;

    /// <summary>Launches over a copy of the save and waits for the lobby.</summary>
    static (Dictionary<string, object> Contents, TestGame Game) LobbyAfterLaunch(Dictionary<string, object> save)
    {
        var game = TestGame.AtLaunch();
        SaveContents.Fill(game.Store, save);
        game.AwaitLobby();
        game.Wait(1);
        return (SaveContents.Of(game.Store), game);
    }

    /// <summary>Plays and cheats a new save a long way, and writes the few keys that only screens far from the lobby write.</summary>
    static Dictionary<string, object> PlayAdvancedSave()
    {
        using var game = TestGame.InLobby(hints: true);
        var cheats = GMManager.Instance;
        cheats.PlayerLevelUp(20);
        cheats.SetSoilderLevel(10);
        cheats.AddGold(50_000);
        for (var stage = 0; stage < 4; stage++)
        {
            cheats.UnlockStage();
            StageManager.Instance.MoveToNextLevel();
        }

        DailyTopUps.Load();

        DataManager.Instance.ExpendVitality(VitalityManager.LevelConsume);
        var skill = int.Parse(FirstSkillId, System.Globalization.CultureInfo.InvariantCulture);
        var node = new SkillTreeItemInfoData { SkillId = skill };
        (node.Status, node.Equiped, node.Level) = ((int)SkillTreeItemStatus.Opened, 1, 1);
        node.Serialization();
        var slot = new SkillSlotData { Index = SkillSlot };
        slot.SkillId = skill;
        slot.Serialization();
        UserSettingData.StoredVibrate = false;
        // Older builds kept gold under its own key; the game reads it and must survive it.
        KeyValueStore.Current.SetInt(LegacyGoldKey, 300);
        game.Wait(2);

        game.EnterBattle();
        game.Wait(3);
        game.ReturnToLobby();
        game.Restart();
        return SaveContents.Of(game.Store);
    }
}
