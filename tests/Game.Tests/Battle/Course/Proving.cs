using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

/// <summary>Runs on made-up levels: bare ground with a start point at (0, 0, 2), and whichever points a test lists.</summary>
static class Proving
{
    public const int Monster = 5101;
    public const int Boss = 6101;

    /// <summary>A drop pool that holds the key and nothing else.</summary>
    public const int KeyDrop = 9001;

    /// <summary>A drop pool of gold only.</summary>
    public const int GoldDrop = 9002;

    /// <summary>Plays the first stage with these levels in place of its own, one text of points for each.</summary>
    public static TestGame Run(params string[] levels) => Run(_ => { }, levels);

    /// <param name="firstLevel">Changes the first level's row.</param>
    public static TestGame Run(Action<Tab_Level_SceneConfig> firstLevel, params string[] levels) =>
        TestGame.InBattle(inLobby: _ => firstLevel(Lay(levels)));

    /// <summary>Lays the levels out for the next run, and returns the first one's row. The lobby puts the real rows back.</summary>
    public static Tab_Level_SceneConfig Lay(params string[] levels)
    {
        var stage = TabMgr_Level_MapConfig.Instance.Dict.Values.First();
        stage.sceneId = stage.sceneId[..levels.Length];
        var rows = stage.sceneId.ConvertAll(id => TabMgr_Level_SceneConfig.Instance[id]);
        foreach (var (row, points) in rows.Zip(levels))
        {
            row.sceneRes = "Proving" + row.sceneId;
            row.isTalent = false;
            Resources.Provide($"{ObjectManager.LevelFolder}{row.sceneRes}.yaml", $$"""
                children:
                - {name: SceneMin, tag: SceneMin, position: [-150, 0, -50]}
                - {name: SceneMax, tag: SceneMax, position: [150, 0, 250]}
                - {name: Ground, BoxCollider: {center: [0, -0.55, 0], size: [600, 1, 600]} }
                - {use: GameRes/Points/Start, position: [0, 0, 2]}
                {{points}}
                """);
        }

        TabMgr_ShedConfig.Instance.Put(new Tab_ShedConfig { poolId = KeyDrop, dropkey = 1, keyId = PropId.Key });
        TabMgr_ShedConfig.Instance.Put(new Tab_ShedConfig { poolId = GoldDrop, localGoldNum = 40, localGoldId = PropId.Gold });
        TabMgr_Arms_Random.Instance.Put(
            new Tab_Arms_Random { propId = rows[0].num, ArmType = [(int)CrellType.Magic], ArmNum = [2], Times = 1 });
        ProvideTeam("Lone", Monster);
        ProvideTeam("Escorted", Boss, Monster);
        ProvideTeam("Nobody");
        StageManager.Release();
        return rows[0];
    }

    public static void ProvideTeam(string name, params int[] enemies)
    {
        var markers = enemies.Select((id, i) => $"{{position: [{i % 8 * 2}, 0, {i / 8 * -2}], EnemyTest: {{enemyID: {id}}}}}");
        Resources.Provide($"{GameDefine.EnemyTeamPath}{name}.yaml", $"children: [{string.Join(", ", markers)}]");
    }

    /// <summary>A line for a level's list of points. Its id is its distance north.</summary>
    public static string PointAt(int z, string kind, string with = "") =>
        $"- {{use: GameRes/Points/{kind}, name: {kind}{z}, position: [0, 0, {z}], with: {{{with}}}}}\n";

    public static string Monsters(int z, string team = "Lone", int drop = GoldDrop, bool goal = false) =>
        PointAt(z, "Monsters", $"id: {z}, team: {team}, drop: {drop}, goal: {(goal ? "true" : "false")}");

    /// <summary>What the event is raised with from now on.</summary>
    public static List<T> Heard<T>(EventDefine key)
    {
        List<T> heard = [];
        EventCenter.AddListener<T>(key, heard.Add);
        return heard;
    }

    extension(TestGame game)
    {
        public BattleModel Model => BattleManager.Instance.BattleModel!;

        public List<Object_Crell> Army => PlayerManager.Instance.crellGroup.crells;

        public bool IsFighting => DataManager.Instance.IsFighting;

        /// <summary>Puts the hero down and lets the level notice.</summary>
        public void StandAt(float z)
        {
            PlayerManager.Instance.ResetHeroPos(new Vector3(0, 0, z));
            game.Frames(6);
        }

        /// <summary>Starts the fight of the team that stands that far north.</summary>
        public void Engage(int z)
        {
            game.StandAt(z - 9);
            game.Until(() => game.IsFighting, "the fight");
        }

        public void Kill(Object_Base unit, Object_Base? by = null) => unit.OnDamage(new DamageInfo(by, new SkillDamageData(), unit) { LostBlood = 1e9f }, by);

        public void KillEnemies(Object_Base? by = null) => game.Model.CampBObjs.ToList().ForEach(enemy => game.Kill(enemy, by));

        public Object_Crell Recruit(CrellType kind)
        {
            var unit = ObjectManager.Instance.CreateCrell(kind)!;
            PlayerManager.Instance.CollectCrell(unit);
            BuffManager.Instance.GetCrellsSetProperty(unit);
            unit.ChangeBehavior(BehaviorType.Follow);
            PlayerManager.Instance.crellGroup.UpdateFormation();
            unit.RefreshPosToFollowPoint();
            return unit;
        }

        public void Take(params int[] talentIds)
        {
            foreach (int id in talentIds)
            {
                TalentManager.Instance.SetTalentGetState(TalentManager.Instance.GetTalent(id)!);
                TalentManager.Instance.ApplyTalent(TalentTime.Once);
            }
        }

        /// <summary>Holds the joystick north until something happens.</summary>
        public void WalkNorthUntil(Func<bool> condition, string what)
        {
            game.Press(new Vector2(360, 500));
            game.MoveTo(new Vector2(360, 600));
            game.Until(condition, what);
            game.Release();
        }
    }
}
