using Tarnveil.BattleFramework;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>The real game on a save of its own, with short cuts to any situation. Unlike the bot, it sets state as it likes.</summary>
sealed class StagedGame : Driver, IDisposable
{
    public static readonly string[] LanguageTags = ["en", "th", "vi", "zh-Hans", "zh-Hant"];

    /// <summary>Time for a page to slide or a dialog to pop in.</summary>
    const float SettleSeconds = 0.8f;

    readonly KeyValueStore store = KeyValueStore.InMemory();
    Exception? thrown;

    /// <summary>Launches the game; it is at its first frame.</summary>
    public StagedGame(string language = "en", Settings? settings = null)
    {
        StepFrame = Step;
        var host = new Host { SystemLanguage = language, Log = entry => thrown ??= entry.Exception }.Provide(settings ?? Settings.Defaults);
        Runtime.Start(GameHost.Compose(host.Provide(store), () => RunCommand.FixedDate));
    }

    public static DataManager Data => DataManager.Instance;

    public static Object_Hero Hero => PlayerManager.Instance.hero!;

    /// <summary>The level's teams that are still to be fought, from south to north.</summary>
    public static List<Point> Teams => [.. ObjectManager.Instance.enemyPoint.OrderBy(team => team.Owner.Position.Z)];

    /// <summary>Gives the hero a level and the first form that the level allows, and the army its level.</summary>
    public static void Grow(int heroLevel, int armyLevel)
    {
        var player = Data.GetPlayerInfo();
        while (Data.growUpDic[player.modeId][0].Next.Select(form => Data.growUpDic.GetValueOrDefault(form)?[0])
            .FirstOrDefault(form => form?.Level <= heroLevel) is { } next)
        {
            (player.modeId, player.star) = (next.modelId, next.star);
            player.unlockEveolveID.Add(next.AllLevelObject);
            player.EvolveLevel++;
        }

        Data.CurEvolveLevel = Data.evolveNodes.FirstOrDefault(level => level > heroLevel, Data.evolveNodes[^1]);
        Data.SetHeroLevel(heroLevel);
        Data.SetSoilderLevel(armyLevel);
    }

    public static RewardData Prop(int id, int count = 1) => new(id, count, PlayerData.GetObjId());

    /// <summary>Waits for the lobby, with the guide's hints marked as seen.</summary>
    public void AwaitLobby()
    {
        Until(() => UIManager.Instance.IsOpen(ConStr.MAINPANEL) && !UIManager.Instance.IsOpen(ConStr.LOADINGPANEL), "the lobby");
        var guide = NoviceGuideManager.Instance;
        guide.InitData();
        Array.ForEach(Enum.GetValues<NoiceGuideType>(), type => guide.SetTypeState(type, isShow: true));
        Settle();
    }

    public void Settle() => Wait(SettleSeconds);

    /// <summary>Taps each in turn, and lets what it opens come to rest.</summary>
    public void TapThrough(params string[] names)
    {
        foreach (var name in names)
        {
            Tap(name);
            Settle();
        }
    }

    /// <summary>Goes from the lobby to the start of any level, past its talent pick.</summary>
    public void Enter(CampaignStage stage, int level = 0)
    {
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_BATTLE);
        StageManager.Instance.SetStageByindex(stage.Chapter, stage.Index);
        StageManager.Instance.Level.SetCurrentIndex(level);
        Until(() => PlayerManager.Existing?.hero is { isStartMove: true }, "the hero to walk in");
        Until(() => !Hero.isStartMove, "the hero to reach the start point");
        UIManager.Instance.CloseWnd(ConStr.TALENTPANEL);
        Settle();
        RevealMap();
    }

    /// <summary>Adds Crell of the three kinds in turn.</summary>
    public void Recruit(int count)
    {
        var kinds = Enum.GetValues<CrellType>();
        for (var i = 0; i < count; i++)
        {
            var unit = ObjectManager.Instance.CreateCrell(kinds[i % kinds.Length])!;
            PlayerManager.Instance.CollectCrell(unit);
            unit.ChangeBehavior(BehaviorType.Follow);
        }

        PlayerManager.Instance.crellGroup.UpdateFormation();
        StandAt(Hero.Owner.Position);
    }

    public void Learn(params int[] skills)
    {
        Array.ForEach(skills, Hero.skillMgr.AddSkill);
        SkillExpend.Instance.RefreshSkills();
        UIManager.Instance.CloseWnd(ConStr.BattlePowerTips);
    }

    public void StandAt(Vector3 position)
    {
        PlayerManager.Instance.ResetHeroPos(position);
        Settle();
    }

    /// <summary>Stands just short of a team's reach, on the side that it faces.</summary>
    public void Approach(Point team) => StandAt(team.Owner.Position + Vector3.Back * (GameDefine.enemyRange + 1));

    public void Engage(Point team)
    {
        Approach(team);
        Wait(SettleSeconds);
        PlayerManager.Instance.ResetHeroPos(team.Owner.Position + Vector3.Back * (GameDefine.enemyRange - 1));
        Until(() => Data.IsFighting, "the fight");
    }

    public void Cast(int skill)
    {
        Until(IsCast, $"skill {skill} to be cast");

        // A hero who is stunned or in mid-air has to be asked again.
        bool IsCast()
        {
            if (Hero.skillMgr.Find(skill)!.excute)
            {
                return true;
            }

            Hero.SkillCost.Current = Hero.SkillCost.Max;
            PlayerManager.Instance.UseSkill($"{skill}");
            return false;
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        store.Dispose();
    }

    /// <summary>The map shows only where the hero has walked, and this hero is carried.</summary>
    static void RevealMap()
    {
        var fog = Scene.FindOfType<TestFog>()!;
        var half = fog.MyTex!.Width / 2;
        for (var y = 1 - half; y < half; y += fog.brushSize)
        {
            for (var x = 1 - half; x < half; x += fog.brushSize)
            {
                fog.Paint(fog.uiTex.Owner.TransformPoint(new Vector3(x, y, 0)));
            }
        }
    }

    void Step()
    {
        Runtime.Step();
        if (thrown is not null)
        {
            throw new DriverException($"The game threw: {thrown}");
        }
    }
}
