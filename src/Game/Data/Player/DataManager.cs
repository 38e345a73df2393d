namespace Tarnveil;

/// <summary>
/// The player's state: the saved hero, bag and army, and what the current run has gathered. Whatever changes saved state saves it
/// at once, unless it says otherwise.
/// </summary>
public sealed partial class DataManager
{
    public const string PlayerKey = "Player";
    public const string ArmsKey = "Arms";
    public const int MaxEnergy = 100;

    static DataManager? instance;

    /// <summary>The hero has reached the level at which it must evolve before it can eat again.</summary>
    public bool canEvolve;
    public bool IsFighting;
    /// <summary>The hero is in one of its short battle forms.</summary>
    public bool isEvolve;
    /// <summary>The joystick is being dragged.</summary>
    public bool isMove;
    public SceneObject? playerModel;

    PlayerData mPlayerData = null!;
    PlayerData mNextPlayerData = null!;
    int playerEvergy;

    static DataManager() => Statics.OnReset(() => instance = null);

    public static DataManager Instance => instance ??= new DataManager();

    /// <summary>False until the lobby has been entered once.</summary>
    public bool IsLoaded => mPlayerData is not null;

    /// <summary>The energy that fills towards a battle form.</summary>
    public int PlayerEvergy
    {
        get => playerEvergy;
        set
        {
            playerEvergy = Math.Min(value, MaxEnergy);
            EventCenter.Broadcast(EventDefine.SetEvergy, playerEvergy);
        }
    }

    /// <summary>Runs at every lobby entry, once the tables are loaded.</summary>
    public void Init()
    {
        BuildEvolveGroups();
        LoadPlayer();
        LoadArms();
        ResetGoldMul();
    }

    /// <summary>Null until <see cref="IsLoaded"/>. A level-up or a lobby entry replaces the record, so do not keep it.</summary>
    public PlayerData GetPlayerInfo() => mPlayerData;

    /// <summary>The hero with one level's growth applied, for the hero page to show beside the real values.</summary>
    public PlayerData GetNextPlayerInfo() => mNextPlayerData;

    public void SavePlayer()
    {
        // Quitting on the first loading screen must not overwrite a save that has not been read yet.
        if (IsLoaded)
        {
            Log.Info(SavedJson.Write(PlayerKey, mPlayerData));
        }
    }

    void LoadPlayer()
    {
        var stored = SavedJson.Read<PlayerData>(PlayerKey, IsPlayable);
        mPlayerData = stored ?? NewPlayer();
        if (stored is null)
        {
            SavePlayer();
        }
        else
        {
            PlayerRecordRepair.Apply(stored, HeroAttributeValue.Of(RowFor(stored.modeId, stored.level)));
        }

        BuildPreview();
    }

    bool IsPlayable(PlayerData record) =>
        TabMgr_Hero_GrowUpConfig.Instance.Dict.ContainsKey(record.level) && growUpDic.ContainsKey(record.modeId) && record.needExp >= 1;
}
