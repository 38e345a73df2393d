/*
 * Sets up a running battle for the tests and gives them short calls to fill and drive it. The
 * constructor starts a game in the lobby, points the level table at an empty scene, adds the dummy
 * monster's rows and then enters the battle. Tests add units with Enemy, Recruit or Army, and rows
 * with EffectRow or SkillRow, before they call Fight. Units are created through callbacks, so
 * Await runs the game until the model is there. Dispose ends the game.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.Buff;

namespace Tarnveil.Tests;

/// <summary>A battle on an empty level, with the hero at the origin facing +z. Tests bring their own units and rows.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>A monster with 1000 HP, an attack of 100, a radius of 0.5 and no skills.</summary>
    public const int DummyId = 9001;

    /// <summary>
    /// The lair is the point that Fight starts from and that each enemy is tied to. Its own
    /// position does not matter to where enemies stand, as Enemy places them.
    /// </summary>
    const string Level = """
        children:
          - {name: SceneMin, tag: SceneMin, position: [-80, 0, -80]}
          - {name: SceneMax, tag: SceneMax, position: [80, 0, 80]}
          - {name: Start, Point: {PointType: StartPoint}}
          - {name: Lair, position: [0, 0, 500], Point: {PointType: Monsters, AwardId: 1, isGoalie: true}}
        """;

    readonly Point lair;
    /// <summary>
    /// Raised before each use, so the first row gets 9101. Effects and skills share the counter,
    /// and their ids stay clear of DummyId.
    /// </summary>
    int lastRowId = 9100;

    public Arena(int seed = 1)
    {
        Game = TestGame.InLobby(setUp: host => host.Seed = seed);
        Resources.Provide("GameRes/Prefabs/Level_Scene/Arena.yaml", Level);
        // Whichever level the battle picks, it loads the scene provided above. This has to happen
        // before EnterBattle.
        foreach (var level in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            (level.sceneRes, level.isTalent) = ("Arena", false);
        }

        AddDummyRows();
        Game.EnterBattle();
        lair = Scene.Find("Lair")!.Require<Point>();
        // The drop must name an existing row, and the first key of the table is sure to be one.
        lair.DropId = TabMgr_ShedConfig.Instance.Dict.Keys.First();
        Hero.setPosition2(Vector3.Zero);
        // A delegate equal to this one, made from the same list and method, removes the listener
        // again, which FightTests relies on.
        EventCenter.AddListener<bool>(EventDefine.BattleOver, Outcomes.Add);
    }

    public TestGame Game { get; }
    public Object_Hero Hero => Game.Hero;

    /// <summary>True for each fight won, false for each lost.</summary>
    public List<bool> Outcomes { get; } = [];

    public static float Hp(Object_Base unit) => unit.property.curProperty.HP;

    /// <summary>
    /// Measured against the current maximum, so a raised HPMax counts as loss unless HP rises with
    /// it.
    /// </summary>
    public static float Lost(Object_Base unit) => unit.property.curProperty.HPMax - Hp(unit);

    /// <summary>An enemy that skills can hit. It stands still until <see cref="Fight"/>.</summary>
    public Object_Enemy Enemy(float x, float z, int id = DummyId)
    {
        // Game frames pass in here while the model loads. The enemy is placed and given its point
        // before the managers learn of it.
        var enemy = Await<Object_Enemy>(done => ObjectManager.Instance.CreateEnemy(id, done));
        enemy.point = lair;
        enemy.setPosition2(new Vector3(x, 0, z));
        EnemyManager.Instance.AddEnemy(enemy);
        // Needs the battle model, which is there once the constructor has entered the battle.
        BattleManager.Instance.BattleModel!.CampBObjs.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Army calls this with kinds in turn and twelve units to a row: unit 13 has kind 1 and stands
    /// at x -4.5, z -3.
    /// </summary>
    public Object_Crell Recruit(CrellType kind, float x, float z)
    {
        var unit = Await<Object_Crell>(done => ObjectManager.Instance.CreateCrell(kind, done));
        unit.setPosition2(new Vector3(x, 0, z));
        PlayerManager.Instance.CollectCrell(unit);
        return unit;
    }

    /// <summary>An army of all three kinds in rows behind the hero.</summary>
    public List<Object_Crell> Army(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Recruit((CrellType)(i % 3), i % 12 - 5.5f, -2 - i / 12))];

    public void Fight() => PlayerManager.Instance.BattleStart(lair);

    public void FightToTheEnd(float seconds = 120)
    {
        Fight();
        // Relies on the battle start having set IsFighting by the time of the first look;
        // otherwise the wait would end before the fight.
        Game.Until(() => !DataManager.Instance.IsFighting, "the fight to end", seconds);
    }

    /// <summary>
    /// The default amount is far above a dummy's 1000 HP and so kills. The hero counts as the
    /// attacker.
    /// </summary>
    public float Hurt(Object_Base unit, float amount = 1e9f) => unit.OnDamage(new DamageInfo(Hero, new SkillDamageData(), unit) { LostBlood = amount }, Hero);

    /// <summary>Adds a status effect row that may land on anyone, and returns its id.</summary>
    public int EffectRow(BuffType type, float seconds, string args = "", bool isDebuff = false, float delay = 0)
    {
        // Times go into the row in milliseconds: 2.5 seconds become 2500, while any negative
        // duration becomes -1. An empty args still gives one argument, the empty string.
        TabMgr_Skill_BuffConfig.Instance.Put(new Tab_Skill_BuffConfig
        {
            ID = ++lastRowId,
            BuffType = (int)type,
            IsDebuff = isDebuff,
            CastTargetType = [16],
            SoliderType = [0, 1, 2],
            StartTime = delay * 1000,
            DuringTime = seconds < 0 ? -1 : seconds * 1000,
            BuffEffectRes = "Status_Rage",
            Args = [.. args.Split(';')],
        });
        return lastRowId;
    }

    /// <summary>
    /// Each call makes a row with a new id, so two calls with the same values are two different
    /// effects.
    /// </summary>
    public void Afflict(Object_Base unit, BuffType type, float seconds, string args = "", bool isDebuff = false) =>
        BuffSystem.Instance.AddTo(EffectRow(type, seconds, args, isDebuff), unit);

    /// <summary>Adds the rows of a one-second active skill whose every hit takes 100 HP from an enemy of the hero.</summary>
    public Tab_Skill_BaseConfig SkillRow(Tab_Skill_DirectConfig? direct = null, Tab_Skill_ChildConfig? child = null)
    {
        // One id serves the rows in all the tables and links them to each other. The direct and
        // child rows passed in are changed and stored, so each call needs fresh ones.
        int id = ++lastRowId;
        var skill = new Tab_Skill_BaseConfig { ID = id, ResID = id, SkillType = 2, SkillTime = 1000 };
        (skill.DamageTargetCamp, skill.DamageTargetType) = ((int)TargetCamp.Enemy, (int)ObjectType.Monster);
        // The links to the hits are set on this object after it is put in the table, and tests go
        // on to set ranges and cooldowns on the returned row.
        TabMgr_Skill_BaseConfig.Instance.Put(skill);
        TabMgr_Skill_ResConfig.Instance.Put(new Tab_Skill_ResConfig { ID = id, Animation = "Cast" });
        TabMgr_Skill_DamageConfig.Instance.Put(new Tab_Skill_DamageConfig { ID = id, BaseDamage = 100 });
        if (direct is not null)
        {
            skill.SkillDirect1 = direct.ID = direct.SkillDamageID = id;
            TabMgr_Skill_DirectConfig.Instance.Put(direct);
        }

        if (child is not null)
        {
            skill.SkillChild1 = child.ID = child.flyDamageID = id;
            (child.StartTime, child.flyAsset, child.flyPoint, child.flyHitPoint_1) = (1, "Shot_Ember", "Nowhere", "Chest");
            TabMgr_Skill_ChildConfig.Instance.Put(child);
        }

        return skill;
    }

    /// <summary>The hero begins to cast, with no chance of a critical hit.</summary>
    public SkillBase Cast(Tab_Skill_BaseConfig row, Object_Base target)
    {
        var skill = new SkillBase();
        skill.Init(Hero, $"{row.ID}");
        // Target and critical chance are set before the action changes, as the cast may use them
        // at once. The chance stays at 0 afterwards.
        Hero.Target = target;
        Hero.property.curProperty.CRI = 0;
        Hero.actionMgr!.ChangeAction(ActionStateType.Skill, new ActionArgs(skill));
        return skill;
    }

    public void Dispose() => Game.Dispose();

    static void AddDummyRows()
    {
        // The single -1 leaves the dummy without skills. A test that wants some replaces the list
        // before it creates the enemy.
        TabMgr_Hero_SkillConfig.Instance.Put(new Tab_Hero_SkillConfig { ID = DummyId, Skill = [-1] });
        // The radius is given in thousandths: 500 is 0.5.
        TabMgr_Hero_ResConfig.Instance.Put(
            new Tab_Hero_ResConfig { ID = DummyId, ResPath = "GameRes/", ModelName = "Prefabs/Units/Bramblet", LogicRadius = 500 });
        TabMgr_Hero_BaseConfig.Instance.Put(new Tab_Hero_BaseConfig
        {
            ID = DummyId,
            ResID = DummyId,
            Hero_Skill_ID = DummyId,
            ObjectType = (int)ObjectType.Monster,
            BloodBarScale = [1, 1],
            HPMax = 1000,
            P_A = 100,
            Point = 7,
            BattlePower = 321,
        });
    }

    /// <summary>
    /// Works whether the callback comes at once or in a later frame, since the captured variable is
    /// checked until it is set.
    /// </summary>
    T Await<T>(Action<Action<T>> create)
        where T : class
    {
        T? made = null;
        create(unit => made = unit);
        Game.Until(() => made is not null, "the unit's model");
        return made!;
    }
}
