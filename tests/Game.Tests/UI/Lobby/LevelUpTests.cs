/*
 * Feeds the hero in the level-up window until it must evolve, then evolves it and opens the window
 * again. Progress reads level, points and points needed from the window, and each meal is checked
 * against that triple. The window keeps its own count: the player's level stays 1 and reopening
 * starts from the beginning.
 */
namespace Tarnveil.Tests;

public sealed class LevelUpTests
{
    [Fact]
    public void Feeding_raises_levels_until_the_hero_must_evolve()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.PopUpWnd(ConStr.LEVELUPPANEL);
        game.Find("Berry").Require<Food>().Num = 1;
        game.TapThrough("Berry", "Berry");
        Assert.Equal(("2", "0", "3"), Progress(game));
        // Levels 1 and 2 need 2 and 3 points, so exactly 5 have been eaten here and none is left
        // over.
        game.TapThrough("Acorn");
        Assert.Equal(("3", "0", "4"), Progress(game));
        Assert.False(game.Shows("Evolve_btn"));

        // One meal carries the hero past level 4 to level 5, where feeding is locked until it
        // evolves.
        game.TapThrough("Stew");
        Assert.Equal(("5", "2", "9"), Progress(game));
        Assert.False(game.Find("Acorn").Require<Button>().Interactable);
        game.Tap("Evolve_btn");
        game.Wait(6);
        Assert.Equal("Player_Sceond_Show", Assert.Single(game.Find("ShowPlayer/Point").Children).Name);
        Assert.True(game.Find("Player_Sceond_Show").LocalScale.X > 100);
        Assert.False(game.Shows("Evolve_btn"));
        Assert.Equal(1, game.Player.level);

        UIManager.Instance.CloseWnd(ConStr.LEVELUPPANEL);
        UIManager.Instance.PopUpWnd(ConStr.LEVELUPPANEL);
        Assert.Equal(("1", "0", "2"), Progress(game));
        Assert.EndsWith("Player_First_Show", game.Find("LevelUpPanel/Name").Require<Image>().Sprite!.Name);
    }

    static (string, string, string) Progress(TestGame game) =>
        (game.Reads("LevelUpPanel/LevelNum"), game.Reads("LevelUpPanel/Current"), game.Reads("LevelUpPanel/Need"));
}
