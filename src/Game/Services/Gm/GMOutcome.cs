namespace Tarnveil;

/// <summary>The lines that the GM window answers with; each value is its text id.</summary>
enum GMOutcome
{
    LevelUpNeedsLobby = 26050,
    LevelUpFailed = 26051,
    LevelledUp = 26052,
    SetLevelNeedsLobby = 26053,
    LevelMissing = 26054,
    LevelTooHigh = 26055,
    LevelTooLow = 26056,
    LevelSet = 26057,
    ArmyLevelRefused = 26058,
    ArmyLevelSet = 26059,
    GoldAdded = 26060,
    DiamondsAdded = 26061,
    NoSuchItem = 26062,
    CountRefused = 26063,
    ItemsAdded = 26064,
    NeedsBattle = 26065,
    OneHitKillOn = 26066,
}
