namespace Tarnveil;

/// <summary>The records that are read once, at start-up.</summary>
public sealed class LocalDataSystem
{
    public SaveDataOriginator<StageData> PlayerStageData { get; } = new();
    public SaveDataOriginator<UserSettingData> UserSettingData { get; } = new();

    public void Save()
    {
        PlayerStageData.Save();
        UserSettingData.Save();
    }
}
