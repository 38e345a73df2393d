namespace Tarnveil;

/// <summary>The lines that the GM window answers with. They are the testers' own and read the same in every language.</summary>
static class GMOutcome
{
    public const string LevelUpNeedsLobby = "主界面未打开，升级失败";
    public const string LevelUpFailed = "升级失败";
    public const string LevelledUp = "升级成功";
    public const string SetLevelNeedsLobby = "主界面未打开，操作失败";
    public const string LevelMissing = "请输入数字等级";
    public const string LevelTooHigh = "设置的等级超过等级上限";
    public const string LevelTooLow = "设置等级不能小于1级";
    public const string LevelSet = "设置成功";
    public const string ArmyLevelRefused = "等级设置有误";
    public const string ArmyLevelSet = "士兵设置等级成功";
    public const string GoldAdded = "成功添加{0}金币";
    public const string DiamondsAdded = "成功添加{0}钻石";
    public const string NoSuchItem = "没有该物品";
    public const string CountRefused = "数量不能小于1";
    public const string ItemsAdded = "添加{0}个{1}成功";
    public const string NeedsBattle = "请在战斗场景使用该GM";
    public const string OneHitKillOn = "一击必杀开启";
}
