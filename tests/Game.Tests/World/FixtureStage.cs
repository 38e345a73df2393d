using Tarnveil.BattleFramework;
using Tarnveil.Tools;
using Tarnveil.Ysmal;

namespace Tarnveil.Tests;

/// <summary>Swaps the first stage's levels for small open fields, so that no test depends on how the campaign is laid out.</summary>
static class FixtureStage
{
    /// <summary>Drops one <see cref="Snack"/>, the key and <see cref="PoolGold"/> gold.</summary>
    public const int KeyPool = 9001;
    public const int Snack = 20001;
    public const int PoolGold = 7;

    const string Field = """
        children:
          - {name: SceneMin, tag: SceneMin, position: [-100, 0, -100]}
          - {name: SceneMax, tag: SceneMax, position: [100, 0, 100]}
          - {name: Ground, BoxCollider: {center: [0, -0.55, 0], size: [400, 1, 400]}}
          - {use: GameRes/Points/Start, position: [0, 0, 2]}
        """;

    const string Pair = """
        children:
          - {name: A, position: [-1, 0, 0], EnemyTest: {enemyID: 5101}}
          - {name: B, position: [1, 0, 0], EnemyTest: {enemyID: 5101}}
        """;

    const string MapPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="320" data-scale="1"><rect width="320" height="320"/></svg>
        """;

    static readonly Vector2 Thumb = new(360, 420);

    public static List<Object_Crell> Army => PlayerManager.Instance.crellGroup.crells;

    /// <summary>One line of a level: a template of GameRes/Points, named, placed and given its arguments.</summary>
    public static string Point(string kind, string name, int x, int z, string with = "") =>
        $"\n  - {{use: GameRes/Points/{kind}, name: {name}, position: [{x}, 0, {z}], with: {{{with}}}}}";

    public static string Sleepers(string name, int x, int z, int id, string team = "Shield3", string rivals = "") =>
        Point("Soldiers", name, x, z, $"id: {id}, team: {team}, rivals: [{rivals}]");

    public static string Monsters(string name, int x, int z, int id) =>
        Point("Monsters", name, x, z, $"id: {id}, team: Pair, drop: {KeyPool}");

    /// <summary>Starts a run of two levels with these points, the hero standing at (0, 0, 2).</summary>
    public static TestGame Enter(string first, string second = "") => TestGame.InBattle(inLobby: _ => Install(first, second));

    /// <summary>Needed again after every return to the lobby, which reloads the tables.</summary>
    public static void Install(params string[] levels)
    {
        var stage = TabMgr_Level_MapConfig.Instance[TabMgr_Level_StageConfig.Instance.Dict.Values.First().sceneId[0]];
        stage.sceneId = stage.sceneId[..levels.Length];
        foreach (var (index, points) in levels.Index())
        {
            var row = TabMgr_Level_SceneConfig.Instance[stage.sceneId[index]];
            (row.sceneRes, row.mapPath, row.isTalent) = ($"Fixture{index}", $"Fixture_{index}", false);
            (row.num, row.talentList, row.talentHeightList) = (KeyPool, [1001, 1004, 1005], [1, 1, 1]);
            Resources.Provide($"GameRes/Prefabs/Level_Scene/{row.sceneRes}.yaml", Field + points);
            Resources.Provide($"{Map.PictureFolder}{row.mapPath}.png", PictureCompiler.Compile(MapPicture));
        }

        Resources.Provide("GameRes/EnemyTeam/Pair.yaml", Pair);
        TabMgr_Arms_Random.Instance.Put(new Tab_Arms_Random { propId = KeyPool });
        TabMgr_ShedConfig.Instance.Put(new Tab_ShedConfig
        {
            poolId = KeyPool,
            propId = [Snack],
            Res = [1],
            weight = [1],
            random = 1,
            dropkey = 1,
            keyId = PropId.Key,
            localGoldNum = PoolGold,
            localGoldId = PropId.Gold,
        });
        StageManager.Release();
    }

    /// <summary>Puts the hero and the army somewhere at once, and gives the level time to notice.</summary>
    public static void StandAt(this TestGame game, float x, float z, float seconds = 0.3f)
    {
        PlayerManager.Instance.ResetHeroPos(new Vector3(x, 0, z));
        game.Wait(seconds);
    }

    /// <summary>Steers with the joystick until the hero is there, or until something else has happened.</summary>
    public static void WalkTo(this TestGame game, float x, float z, Func<bool>? orUntil = null)
    {
        game.Press(Thumb);
        game.Until(
            () =>
            {
                var way = new Vector2(x - game.Hero.Owner.Position.X, z - game.Hero.Owner.Position.Z);
                Input.Feed.MovePointer(Thumb + Vector2.Normalize(way) * 80);
                return way.Length() < 0.5f || orUntil?.Invoke() == true;
            },
            $"the hero to reach ({x}, {z})");
        game.Release();
    }

    /// <summary>Holds the joystick one way, whatever stands in the hero's way, for a while or until something has happened.</summary>
    public static void Push(this TestGame game, Vector2 way, float seconds, Func<bool> eachFrame)
    {
        game.Press(Thumb);
        Input.Feed.MovePointer(Thumb + Vector2.Normalize(way) * 80);
        for (var frame = 0; frame < seconds / Runtime.FrameTime && !eachFrame(); frame++)
        {
            game.Frames();
        }

        game.Release();
    }

    /// <summary>Sleeping knife Crell at a point, as a won fight leaves them.</summary>
    public static void SpawnRow(int count, string point) => CrellManager.Instance.TalentCreateCrell(
        count, Scene.Find(point)!.Require<Point>(), BehaviorType.Sleep, CrellType.Knife, true, false);

    public static float Hp(this Object_Base unit) => unit.property.GetCurProperty(AttributeType.HP);

    public static float HpShare(this Object_Base unit) => unit.Hp() / unit.property.GetCurProperty(AttributeType.HPMax);

    /// <summary>Deals a share of the unit's maximum HP.</summary>
    public static void Hurt(this TestGame game, Object_Base unit, float share) =>
        unit.OnDamage(new DamageInfo(game.Hero, new SkillDamageData(), unit) { LostBlood = share * unit.property.GetCurProperty(AttributeType.HPMax) }, game.Hero);

    public static void WinFight(this TestGame game)
    {
        game.Until(() => DataManager.Instance.IsFighting, "the fight to start");
        EnemyManager.Instance.enemys.ToList().ForEach(enemy => game.Hurt(enemy, 2));
        game.Until(() => !DataManager.Instance.IsFighting, "the fight to end");
    }
}
