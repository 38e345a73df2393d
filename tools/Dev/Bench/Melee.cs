/*
 * Holds a battle at a steady load so that the cost of its frames can be measured. The constructor
 * writes a save, starts the engine on it, lets a bot reach the fight and then sets up one Side per
 * camp. Play puts its own work around the caller's step, and the bot's driver runs that once a
 * frame. Recruit and Summon create the newcomers, and Side places them and enters them in the
 * battle's shared camp lists.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// The first fight of a stage, swollen to a given size and kept there: whoever falls is replaced between two frames.
/// The bot walks there from the lobby and casts the hero's skills.
/// </summary>
sealed class Melee
{
    const int FramesToReachAFight = 20_000;
    const int CrellKinds = 3;

    /// <summary>Newcomers stand on a spiral, which fills a disc evenly with about this much ground for each.</summary>
    const float GroundEach = 1.5f;
    const float GoldenAngle = 2.39996f;

    readonly Bot bot;
    readonly Side army;
    readonly Side enemies;
    readonly int[] enemyKinds;
    readonly Point lair;
    /// <summary>
    /// The driver's lambda reads this field at each call, so Play can replace the step long after
    /// the bot was built.
    /// </summary>
    Action stepFrame = () => Runtime.Step();

    public Melee(CampaignStage stage, int armySize, int enemyCount, int seed = 0)
    {
        var store = KeyValueStore.InMemory();
        // This runs and stops an engine of its own, so it must finish before the engine for the
        // fight starts on the same store.
        Veteran.Save(store, stage);
        Runtime.Start(BenchCommand.NewHost(store, seed));
        bot = new Bot(new Driver { StepFrame = () => stepFrame() }) { Stage = stage, Upgrades = false };
        if (!bot.PlayUntil(() => DataManager.Instance.IsFighting, FramesToReachAFight) || CampaignStage.Current != stage)
        {
            throw new DriverException($"The bot found no fight in stage {stage}.");
        }

        lair = PlayerManager.Instance.startPoint!;
        // Summon takes a remainder by the length of this array, so at least one kind must be
        // found.
        enemyKinds = [.. ObjectManager.Instance.allPoint.Where(point => point.PointType == PointType.Monsters).SelectMany(KindsAt).Distinct()];
        army = new Side(Battle.CampAObjs, armySize + 1, Hero.getPosition(), Recruit);
        enemies = new Side(Battle.CampBObjs, enemyCount, lair.Owner.Position, Summon);
    }

    static BattleModel Battle => BattleManager.Instance.BattleModel!;

    static Object_Hero Hero => PlayerManager.Instance.hero!;

    /// <param name="step">Runs one frame, and measures it.</param>
    public void Play(int frames, Action step)
    {
        stepFrame = () =>
        {
            // Starting every frame at full health keeps the hero from being worn down, which would
            // end the fight.
            Hero.property.curProperty.HP = Hero.property.curProperty.HPMax;
            army.Reinforce();
            enemies.Reinforce();
            step();
            if (!DataManager.Instance.IsFighting || Log.ExceptionCount > 0)
            {
                throw new DriverException("The fight broke off while it was being measured.");
            }
        };
        bot.Play(frames);
    }

    static IEnumerable<int> KindsAt(Point point) => Resources.Load<Template>(GameDefine.EnemyTeamPath + point.enemyOrCrell.TeamName)!
        .Prototype.GetAllInChildren<EnemyTest>(includeInactive: true).Select(marker => marker.enemyID);

    static void Recruit(int number, Action<Object_Base> join) => ObjectManager.Instance.CreateCrell((CrellType)(number % CrellKinds), unit =>
    {
        PlayerManager.Instance.CollectCrell(unit);
        join(unit);
    });

    void Summon(int number, Action<Object_Base> join) => ObjectManager.Instance.CreateEnemy(enemyKinds[number % enemyKinds.Length], unit =>
    {
        unit.EnemyPoint = unit.point = lair;
        EnemyManager.Instance.AddEnemy(unit);
        join(unit);
    });

    sealed class Side(List<Object_Base> camp, int size, Vector3 centre, Action<int, Action<Object_Base>> create)
    {
        int called;
        int underway;

        public void Reinforce()
        {
            // Units ordered but not yet delivered count as present, or a slow creation would be
            // ordered again on each frame. With size 10, 7 alive and 2 underway, one more is
            // created.
            for (var missing = size - underway - camp.Count(unit => !unit.isDead()); missing > 0; missing--)
            {
                // The remainder reuses places, so the disc stops growing however many have fallen.
                var place = called % size;
                var (sine, cosine) = MathF.SinCos(place * GoldenAngle);
                underway++;
                create(called++, unit =>
                {
                    underway--;
                    // The radius grows with the root of the place, so each place adds the same
                    // area: at size 100 it runs from about 0.7 to 6.9.
                    unit.setPosition2(centre + new Vector3(sine, 0, cosine) * MathF.Sqrt((place + 1) * GroundEach / MathF.PI));
                    camp.Add(unit);
                    unit.ChangeBehavior(BehaviorType.Fighting);
                });
            }
        }
    }
}
