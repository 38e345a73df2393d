using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>Things that a player does and reads in the lobby.</summary>
static class LobbyPlay
{
    /// <summary>The widget of that name that is on the screen now; the other pages and cards have their own.</summary>
    public static SceneObject InView(this TestGame game, string name) => Assert.Single(Sight.FindAll(name), Sight.IsShown);

    public static string Read(this TestGame game, string name) => game.InView(name).Require<Text>().Value;

    public static void SwipeToNextChapter(this TestGame game)
    {
        game.Drag(new Vector2(600, 850), new Vector2(100, 850), 0.3f);
        game.Wait(1);
    }

    public static void ChangeLanguage(this TestGame game, string button)
    {
        game.Tap("ChaptersTab");
        game.Tap("btnSetting");
        game.Tap(button);
        game.Tap("SetUpPanel/CloseBtn");
    }

    public static void SelectSkill(this TestGame game, int id) =>
        game.Tap(Scene.FindAllOfType<SkillTreeItem>().Single(item => item.Info.Config.ID == id).Owner.Find("itemBg")!);

    /// <summary>Lets the bot wait out loading screens and answer windows until a press can reach the widget.</summary>
    public static void PlayUntilTappable(this TestGame game, string name) =>
        Assert.True(new Bot(game).PlayUntil(() => Sight.FindAll(name).Exists(each => Sight.WhyNotTappable(each) is null), frames: 1800));
}
