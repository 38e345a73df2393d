using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Stands at an enemy team and starts its fight, once, when the hero walks up to it.</summary>
public sealed class Battle_Obj : ProximityTrigger
{
    const float BossGuideRange = 13f;

    bool isGuid;

    /// <summary>The team holds a boss, so its fight waits for the reminder.</summary>
    bool isWait;
    List<Object_Base> list = [];
    SceneObject? teamObj;
    Point point = null!;

    /// <summary>How long the camera circles before a boss fight.</summary>
    public float battleWaitTimer { get; set; } = 4f;

    protected override float Range => GameDefine.enemyRange;

    // Firing into another team's fight would take over its point and lose its drops, so the trigger waits its turn.
    protected override bool CanFire => list.Count > 0 && BattleManager.Current?.BattleModel is { CanStartFight: true };

    bool HasBoss => list.Exists(static unit => BattleModel.IsBoss(unit));

    public void Init(List<Object_Base> list, SceneObject teamObj, SceneObject tran)
    {
        this.list = list;
        this.teamObj = teamObj;
        point = tran.Require<Point>();
    }

    /// <summary>Called back when the boss reminder closes: the camera circles, then the fight starts.</summary>
    public void IsBoss()
    {
        CameraLogic.Instance?.cameraState = CameraState.Rotate;
        Game.Time.CreateTimer(battleWaitTimer, _ =>
        {
            PlayerManager.Instance.BattleStart(point);
            CameraLogic.Instance?.SetCameraState(CameraState.Follow);
            CameraLogic.Instance?.ResetCamera();
            // Back in its own place, under the boss's hint if that is still up.
            UIManager.Instance.ShowWnd(ConStr.BATTLEPANEL, bTop: false);
        });
    }

    protected override void OnHeroDistance(float distance)
    {
        if (distance <= BossGuideRange && !isGuid && HasBoss)
        {
            isGuid = true;
            NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.BossDes);
        }
    }

    protected override void OnHeroNear()
    {
        List<Point> unfought = ObjectManager.Instance.enemyPoint;
        if (unfought.Find(other => other.AwardId == point.AwardId) is { } fought)
        {
            unfought.Remove(fought);
        }

        EnemyManager enemies = EnemyManager.Instance;
        list.ForEach(enemies.AddEnemy);
        isWait = HasBoss;
        ApplyTalents();

        if (isWait)
        {
            BattleManager.Instance.BattleModel?.IsBossEntering = true;
            PlayerControl.Set(false);
            EventCenter.Broadcast<CallBack>(EventDefine.LastEnemyReminder, IsBoss);
        }
        else
        {
            PlayerManager.Instance.BattleStart(point);
        }

        enemies.shedpoolid = point.DropId;
        enemies.enemyTeam = teamObj;
        point.RemoveMapIcon();
    }

    void ApplyTalents()
    {
        TalentManager talents = TalentManager.Instance;
        talents.TalentImport(TalentId.BeforeFight);
        if (talents.GetTalent(TalentId.LargeArmy) is { talentList: [var effect, ..] }
            && PlayerManager.Instance.crellGroup.crells.Count >= effect.crellNum)
        {
            talents.TalentImport(TalentId.LargeArmy);
        }

        talents.ApplyTalent(TalentTime.BeforeBattle, list);
    }
}
