namespace Tarnveil;

/// <summary>The keys of both event buses. Unless its comment says otherwise, a key is for EventCenter and has no payload.</summary>
public enum EventDefine
{
    GameStart,
    Start,
    GameOver,
    GameAgain,
    ResetFenceState,
    BeHit,
    RemoveEnemyItem,
    ChangeBombNum,
    SceneLoadOver,
    SelectSkinItem,
    AttackTurret,
    AttackTower,
    AddGamePanelSlider,
    MainPanelInit,
    AddBombNum,
    EnableHealthBar,
    SetBossHealthBar,
    HideProgressBar,
    SetBombNum,
    ShowSkinList,
    AddUpEffect,
    SetPoint,
    GetSkillList,
    PutSkil,
    RemovePoint,
    SetAttackNum,
    ResetCoolTime,
    ShowAward, // (int award display id, int delay in seconds)
    Win,
    CreatEffect_player,
    CreatEffect_child,
    ChangeModel,
    ChangeZhenXing,
    HurtHP_test,
    HurtHP_child,
    RestoreHP,
    RestoreHP_Player,
    Invincible,
    ShowHealthBar, // (Object_Base)
    SetChildFollow,
    StageProgressChange, // (int, int)
    OpenSkillUI,
    CloseSkillUI,
    ChangeLevelScene,
    AddCrellNum, // (CrellType)
    SubCrellNum, // (CrellType)
    GetBuff, // (int stage buff id)
    AddKeyNum,
    SubKeyNum,
    AddCurrentGold, // (int change)
    ShowPointIcon, // (Point)
    ClearPointIcon, // (int award id)
    ClearAllPointIcon,
    AddTips, // (RewardData)
    LastEnemyReminder, // (CallBack to run once the reminder has gone)
    MainPanelShowPlayer, // (bool)
    OpenEquipPnale,
    RefreshBodyEquip,
    UnEquipMent, // (long item object id)
    FindKeyPos,
    FindKey,
    FindDoor,
    ResetScope,
    PlayResultClip,
    DefaultGetReward, // (RewardData)
    ShowTalent,
    ShowSoilderSelect, // (bool)
    SetCrellBuff, // (CrellBuff)
    RefreshSoilderSelectPart,
    ShowCrellModel, // (CrellType)
    DestroyBuffItem,
    SetSelectBuffIndex, // (int shop item id)
    RefreshShopPrice,
    RefreshSoilderMessage, // (CrellType)
    ResetBuffShopTrigger,
    ShowTalentEffect,
    TalentCreatCrell, // (int count, CrellType)
    TalentBattleValue, // (float battle power)
    SkillBattleValue,
    BuffBattleValue,
    SetOptionsToggle, // (int tab)
    PlayerUseSkill, // EventManager: [skill id as text]
    TheHeroCultivateRefresh,
    TheMainRefresh,
    LevelUp, // (int experience)
    RefreshHeroProp,
    SetDragJoy, // EventManager: [bool player control on]
    RefreshArmCultivateItem,
    AddTalentItem,
    RefreshStageNum,
    RemoveMinimapIcon, // (SceneObject)
    SetEvergy, // (int evolve energy)
    InitBattlePanel,
    SkillCreatCrell, // (int count, CrellType)
    ShowEvolveMessage, // (int evolve item id)
    GetKey,
    CreateBoss, // EventManager: [Object_Base]
    ShowTalentButtonGrup,
    RefreshVitalityPanel,
    BattleStart,
    BattleOver, // (bool victory)
    CrellDie, // (long object id)
    CollectFinish,
    HPMaxChangedToFP,
    AttackChangedToFP,
    AttackSpChangedToFP,
    PowerAttackChangedToFP,
    AtkToHpChangedToFP,
    TalentChangedToFP, // (int talent id)
    SkillChangedToFP, // (int skill id)
    RefreshFP, // per object: [int attribute id]
    RefreshLevelInfoItem, // (int level index)
    RefreshArmItemBuff,
    RefreshCurFighting,
    OnFightPowerChanged,
    OnSkillCostChanged,
    HeroCreated,
}
