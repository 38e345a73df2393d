namespace Tarnveil.Tests;

/// <summary>Reads the battle screen as the player sees it.</summary>
static class BattleScreen
{
    extension(TestGame game)
    {
        public BattleWindow BattleWindow => UIManager.Instance.FindWndByName<BattleWindow>(ConStr.BATTLEPANEL)!;

        public string Label(string name) => game.Find(name).Require<Text>().Value;

        /// <summary>Abandons the run as the pause window does, and starts another on these levels.</summary>
        public void GiveUpAndRunAgain(params string[] levels)
        {
            EventCenter.Broadcast(EventDefine.InitBattlePanel);
            game.ReturnToLobby();
            Proving.Lay(levels);
            game.EnterBattle();
        }

        /// <summary>Every text and picture on show in the battle window, with its place and size.</summary>
        public List<string> BattleScreenLook() =>
        [
            .. game.BattleWindow.View.Owner.GetAllInChildren<Graphic>()
                .Where(graphic => graphic.Enabled && graphic.Color.A > 0 && graphic.Owner.LossyScale.X > 0)
                .Select(graphic => $"{graphic.Owner.Name} '{(graphic as Text)?.Value}' {graphic.Owner.Rect.ScreenArea()}"),
        ];
    }
}
