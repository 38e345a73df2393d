/*
 * Walks the hero through one small level twice in the same process. The four steps build on one
 * another: the first army dies on the spikes, so the units that follow the hero through the door
 * joined after the trap, and the key is in hand before the door is tried. The last step also
 * checks that the level left behind can be collected.
 */
using System.Runtime.CompilerServices;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class StageWalkJourney
{
    static readonly string Level =
        Sleepers("Shields", 0, 16, 1)
        + Point("Well", "Well", 0, 30, "id: 2")
        + Point("Trap", "Spikes", 0, 42, "damage: 100, warning: 1, danger: 100")
        + Sleepers("Knives", 0, 58, 3, "Knife2")
        + Point("Chest", "Chest", 0, 72, $"id: 4, drop: {KeyPool}")
        + Point("Door", "Door", 25, 72);

    [Fact]
    public void The_hero_gathers_an_army_and_leads_it_through_the_door_in_two_runs_running()
    {
        using var game = TestGame.InLobby();
        for (var run = 0; run < 2; run++)
        {
            Install(Level, "");
            game.EnterBattle();
            GatherAndDrink(game);
            LoseTheShieldsToTheTrap(game);
            FetchTheKey(game);
            GoThroughTheDoor(game);
            game.ReturnToLobby();
        }
    }

    static void GatherAndDrink(TestGame game)
    {
        var fog = Scene.FindOfType<TestFog>()!;
        Assert.Empty(Army);
        game.WalkTo(0, 20);
        game.Wait(2);
        Assert.Equal(3, Army.Count);
        Assert.All(Army, unit => Assert.InRange(Vector3.Distance(unit.Owner.Position, unit.followPoint!.followObj!.Position), 0, 0.2f));
        Assert.True(fog.colorA > 0, "walking reveals the map");

        game.Hurt(Army[0], 0.5f);
        game.Hurt(game.Hero, 0.5f);
        game.WalkTo(0, 27);
        game.Wait(3);
        // The halved unit is back at full health near the well, while the hero still has the half
        // left by the blow.
        Assert.Equal((1, 0.5f), (Army[0].HpShare(), MathF.Round(game.Hero.HpShare(), 2)));
    }

    static void LoseTheShieldsToTheTrap(TestGame game)
    {
        game.WalkTo(0, 46);
        game.Until(() => Army.Count == 0, "the spikes to strike", seconds: 4);
    }

    static void FetchTheKey(TestGame game)
    {
        game.WalkTo(0, 68);
        game.Until(() => RewardManager.Instance.GetReward(PropId.Key) is not null, "the key to arrive");
        game.Wait(1);
        var arrow = Scene.FindOfType<Scope>()!;
        // From about (0, 68) the door at (25, 72) lies 25 across and 4 ahead, so an arrow pointing
        // at it has a Forward.X near 0.99.
        Assert.True(arrow.m_scope.ActiveSelf && arrow.Owner.Forward.X > 0.9f);
    }

    static void GoThroughTheDoor(TestGame game)
    {
        // Copied before the move, so that the same two units, in the same order, can be looked for
        // in the second level.
        var army = Army.ToList();
        var firstLevel = RememberTheLevel();
        game.WalkTo(25, 72, orUntil: () => StageManager.Instance.GetCurStage() == 2);
        game.Until(() => Scene.FindOfType<TouchInputPanel>() is { isCanDragJoy: true }, "control in the second level");
        game.Wait(2);

        Assert.Equal(2, army.Count);
        Assert.Equal(army, Army);
        Assert.All(Army, unit => Assert.InRange(Vector3.Distance(unit.Owner.Position, game.Hero.Owner.Position), 1, 4));
        Assert.Null(Scene.FindOfType<Well>());
        Assert.Equal("Fixture_1", Scene.FindOfType<TestFog>()!.MyTex!.Name);
        Assert.Equal(StageManager.Instance.curStage_small, game.Store.GetInt("mLevel"));

        // Units and effects from the first level stay in pools and displays; none of them may hold the level itself.
        GC.Collect();
        // Objects with finalizers outlive the first collection; once these have run, the second
        // can free them and what they held.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(firstLevel.IsAlive, "the level left behind is kept alive");
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the level lingers in the caller's frame and
    /// keeps it alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference RememberTheLevel() => new(BattleFramework.ObjectManager.Instance.sceneObj);
}
