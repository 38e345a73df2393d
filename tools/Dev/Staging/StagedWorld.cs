/*
 * Pictures levels and skills, each in a fresh game. LevelsFromAbove and LevelsInPlay hand
 * EachLevel what to do in a level, and Skills goes through the casts that ListCasts gathers.
 * Survey reads the tables in a short game of its own; Start then makes a game for each entry,
 * grows the hero and army and enters the level. Each game is disposed before the next starts, so
 * changes made to one need not be undone.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Sets up every level and every skill in turn, and calls back with its name while it is on show.</summary>
static class StagedWorld
{
    const float SecondsToClash = 2.2f;
    /// <summary>
    /// Serves in two units: seconds in LevelsInPlay, where the cast comes 1.5 seconds into the
    /// fight and the picture at 2.2, and a fraction of the skill's duration in Skills.
    /// </summary>
    const float MidCast = 0.7f;
    const int FullArmy = 42;

    static List<int> HeroSkills => [.. TabMgr_SkillRandomConfig.Instance.Dict.Values.SelectMany(pool => pool.skillIds).Distinct().Order()];

    public static void LevelsFromAbove(Action<string> show) => EachLevel((game, _) =>
    {
        foreach (var team in StagedGame.Teams.Where(team => team.is_open))
        {
            EnemyManager.Instance.CreatTeam(team.enemyOrCrell.TeamName, team.Owner, team);
        }

        game.Settle();
        LookDownOnLevel();
        show(StageManager.Instance.ReturnScene());
    });

    /// <summary>The last fight of each level, with the army and skills that a player might have by then.</summary>
    public static void LevelsInPlay(Action<string> show) => EachLevel((game, progress) =>
    {
        // Grows from 12 at the first level to 27 halfway and 42 at the last.
        game.Recruit((int)float.Lerp(12, FullArmy, progress));
        // Multiplies before taking the remainder, so the picks vary with the stage yet are the
        // same on each run. When curStage_small is 2, id 50 gives 3 and goes ahead of id 10, which
        // gives 20.
        int[] skills = [.. HeroSkills.OrderBy(id => id * StageManager.Instance.curStage_small % 97).Take(3)];
        game.Learn(skills);
        game.Engage(StagedGame.Teams[^1]);
        game.Wait(SecondsToClash - MidCast);
        game.Cast(skills[0]);
        game.Wait(MidCast);
        show(StageManager.Instance.ReturnScene());
    });

    /// <summary>The hero's skills in the first stage, and each enemy's where that enemy is first met.</summary>
    public static void Skills(Action<string> show)
    {
        foreach (var (stage, enemy, skill) in Survey(ListCasts))
        {
            using var game = Start(stage, level: 0);
            game.Recruit(9);
            var caster = enemy == 0 ? null : Duel(game, enemy);
            if (caster is null)
            {
                game.Learn(skill);
                game.Engage(StagedGame.Teams[^1]);
                game.Wait(1);
                game.Cast(skill);
            }
            else
            {
                // Outlasts is called at each check for its healing, and returns true only so that
                // the second half is tested.
                game.Until(() => Outlasts(caster) && caster.skillMgr.Find(skill)!.excute, $"skill {skill} to be cast", seconds: 90);
            }

            var row = TabMgr_Skill_BaseConfig.Instance[skill];
            // SkillTime is in thousandths of a second: 2000 gives a wait of 1.4 seconds, or 1.55
            // with a child skill.
            game.Wait(row.SkillTime / 1000f * MidCast + (row.SkillChild1 > 0 ? 0.15f : 0));
            show($"{skill}-{row.Name.Replace(' ', '-')}");
        }
    }

    static List<(CampaignStage Stage, int Enemy, int Skill)> ListCasts()
    {
        var stages = CampaignStage.All();
        var enemyCasts =
            from stage in stages
            from enemy in stage.Enemies
            from skill in TabMgr_Hero_SkillConfig.Instance[TabMgr_Hero_BaseConfig.Instance[enemy].Hero_Skill_ID].Skill
            where TabMgr_Skill_BaseConfig.Instance[skill].SkillType == (int)SkillType.GeneralSkill
            select (stage, enemy, skill);
        // Stages come in order, so DistinctBy keeps a shared skill where it is first met.
        return [.. HeroSkills.Select(skill => (stages[0], 0, skill)), .. enemyCasts.DistinctBy(cast => cast.skill)];
    }

    /// <summary>Puts one enemy in place of the level's last team, and starts the fight.</summary>
    static Object_Base Duel(StagedGame game, int enemy)
    {
        const string Team = "Duellist";
        Resources.Provide($"{GameDefine.EnemyTeamPath}{Team}.yaml", $"children: [{{EnemyTest: {{enemyID: {enemy}}}}}]");
        var point = StagedGame.Teams[^1];
        // The team file is provided and the point renamed to it before Engage, which then brings a
        // single enemy, at index 0.
        point.enemyOrCrell.TeamName = Team;
        game.Engage(point);
        return EnemyManager.Instance.enemys[0];
    }

    /// <summary>Keeps both sides on their feet until the skill comes up.</summary>
    static bool Outlasts(Object_Base enemy)
    {
        foreach (var unit in PlayerManager.Instance.crellGroup.crells.Append(enemy).Append(StagedGame.Hero))
        {
            unit.property.curProperty.HP = unit.property.curProperty.HPMax;
        }

        return true;
    }

    /// <param name="visit">Is also told how far into the campaign the level is, from 0 to 1.</param>
    static void EachLevel(Action<StagedGame, float> visit)
    {
        var levels = Survey(() => CampaignStage.All()
            .SelectMany(stage => Enumerable.Range(0, stage.LevelCount).Select(level => (stage, level))).ToList());
        foreach (var (index, (stage, level)) in levels.Index())
        {
            using var game = Start(stage, level);
            // Five levels give 0, 0.25, 0.5, 0.75 and 1.
            visit(game, index / (levels.Count - 1f));
        }
    }

    /// <summary>
    /// The result has to be read out in full before the return, when the game is disposed, which is
    /// why the callers build lists.
    /// </summary>
    static T Survey<T>(Func<T> readTables)
    {
        using var game = new StagedGame();
        game.AwaitLobby();
        return readTables();
    }

    static StagedGame Start(CampaignStage stage, int level)
    {
        var game = new StagedGame();
        game.AwaitLobby();
        var stagesWon = CampaignStage.All().IndexOf(stage);
        // The third stage has two won before it, which gives hero level 11 and army level 5.
        StagedGame.Grow(heroLevel: 1 + stagesWon * 5, armyLevel: 1 + stagesWon * 2);
        game.Enter(stage, level);
        return game;
    }

    /// <summary>Fits the level's points into the picture, with no haze and no interface.</summary>
    static void LookDownOnLevel()
    {
        const float Margin = 22, FieldOfView = 20, Pitch = 70;
        var places = ObjectManager.Instance.allPoint.ConvertAll(point => point.Owner.Position);
        Vector3 min = places.Aggregate(Vector3.Min), max = places.Aggregate(Vector3.Max);
        // Takes the larger need. On a square screen, a level 100 wide and 60 deep needs 61 for its
        // width and 52 for its depth, so 61 is used, and the eye backs off by 61 / tan 10°, about
        // 346.
        var halfHeight = MathF.Max((max.Z - min.Z) / 2 + Margin, ((max.X - min.X) / 2 + Margin / 2) * Screen.Height / Screen.Width);
        var distance = halfHeight / MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);

        var eye = new SceneObject("Bird") { EulerAngles = new Vector3(Pitch, 0, 0) };
        eye.Position = (min + max) / 2 - eye.Forward * distance;
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = distance / 2, Far = distance * 2 });
        eye.Add(new SceneLook { Haze = Color.Clear });
        foreach (var canvas in Scene.FindAllOfType<Canvas>())
        {
            canvas.Enabled = false;
        }
    }
}
