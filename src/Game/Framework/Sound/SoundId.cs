/*
 * Names the game's sounds so that callers need not know table rows. Sounds passes the four values
 * to AudioManager, which looks up Row for the clip, volume and sound type, and gives ObjectName to
 * the scene object that plays it. Each property builds a fresh value, and equality covers all four
 * parts, so two entries on one row still differ by name.
 */
namespace Tarnveil;

/// <summary>A row of the sound table, with the name of the object that plays it and how it is played.</summary>
/// <param name="Lasting">Plays on across a scene load.</param>
public readonly record struct SoundId(int Row, string ObjectName, bool Loop = false, bool Lasting = false)
{
    // In a level
    public static SoundId Victory => new(112, "Audio_Success");
    public static SoundId Defeat => new(113, "Audio_Fail");
    public static SoundId BuffPickup => new(123, "Audio_GetBuff");
    public static SoundId CrellCollected => new(124, "Audio_GetCrell");
    public static SoundId KeyPickup => new(126, "Audio_GetKey");
    public static SoundId ChestOpen => new(127, "Audio_OpenBox");
    public static SoundId BossAppears => new(138, "AudioBossShow");

    // Battle windows
    public static SoundId TalentReroll => new(129, "Audio_ReandomTanelt_btn");
    public static SoundId TalentTakeAll => new(130, "Audio_GetAllTalent_btn");
    public static SoundId TalentCard => new(140, "Aduio_TalentItem_OnClick");
    /// <summary>
    /// Lasting also makes Sounds.PlayAndForget fall back to Play, so this sound's object is not
    /// parked for reuse.
    /// </summary>
    public static SoundId RewardsTaken => new(131, "Audio_GetAward", Lasting: true);
    public static SoundId ReturnToLobby => new(133, "Aduio_Return", Lasting: true);

    // Lobby
    public static SoundId LobbyMusic => new(134, "Audio_Bg_MainPanel", Loop: true, Lasting: true);
    public static SoundId LobbyTab => new(132, "AudioMainOption_btn");
    /// <summary>
    /// Same row as LobbyTab, so the same clip and volume; only the object's name differs.
    /// </summary>
    public static SoundId LobbyPage => new(132, "AudioMainOptionBtn");
    public static SoundId LevelNumber => new(141, "Audio_ChangeLevel_OnClick");
    /// <summary>
    /// Six entries share row 143, from here to BagTab: changing that table row changes them all.
    /// </summary>
    public static SoundId ChapterArrow => new(143, "Audio_Change_OnClick");
    public static SoundId PageLeft => new(143, "Audio_Left_OnClick");
    public static SoundId PageRight => new(143, "Audio_Right_OnClick");
    public static SoundId StageInfoTab => new(143, "Audio_StageMes_OnClick");
    public static SoundId EnemyInfoTab => new(143, "Audio_EnemyMes_OnClick");
    public static SoundId BagTab => new(143, "Audio_ChangeBag_OnClick");
    public static SoundId StartButton => new(145, "Audio_StartGane_OnClick");
    /// <summary>
    /// Shares row 133 with ReturnToLobby, and lasts like it.
    /// </summary>
    public static SoundId RunStarts => new(133, "Audio_StartGame", Lasting: true);
    public static SoundId AddStamina => new(145, "Audio_AddVitalityBtn_OnClick");
    public static SoundId ReceiveStamina => new(145, "Audio_ReceiveVitalityBtn_OnClick");

    // Anywhere
    public static SoundId Button => new(145, "Audio_CommonBtn_OnClick");
    public static SoundId CloseButton => new(145, "Audio_CloseBtn_OnClick");
    public static SoundId MusicSwitch => new(144, "Audio_ChangeMusicBtn_OnClick");
    public static SoundId EffectsSwitch => new(144, "Audio_ChangeSoundEffectBtn_OnClick");

    // Rows that other tables name
    public static SoundId Hit(int row) => new(row, "Audio_Hit");
    public static SoundId Death(int row) => new(row, "Audio_Die");
    public static SoundId Skill(int row) => new(row, "Audio_Skill");
    /// <summary>
    /// A stage named "Cave" gives "Audio_BgMusic_Cave". Loop does not make it music: the row's
    /// soundType does, and an effect row would be destroyed after one clip length, rounded up to
    /// whole seconds, despite looping.
    /// </summary>
    public static SoundId LevelMusic(int row, string stageName) => new(row, "Audio_BgMusic_" + stageName, Loop: true, Lasting: true);
}
