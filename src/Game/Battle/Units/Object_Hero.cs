using Tarnveil.Crell.HUD;
using Tarnveil.Crell.Pool;

namespace Tarnveil;

/// <summary>The player's hero: steered by the joystick between fights, and the owner of the skill energy.</summary>
public sealed class Object_Hero : Object_Base
{
    const float MaxSkillEnergy = 20f;
    const int LayerTheHeroPassesThrough = 10;

    bool isListening;
    SceneObject? _formationRoot;

    public SkillCost SkillCost { get; } = new() { Max = MaxSkillEnergy };

    /// <summary>The walk onto the level's start point is running.</summary>
    public bool isStartMove { get; private set; }

    /// <summary>Where the start walk ends, and where it began; both zero when no walk runs.</summary>
    public Vector3 startPoint { get; private set; }

    public Vector3 defaultPos { get; private set; }

    /// <summary>The parent of the army's formation slots.</summary>
    public SceneObject FormationRoot => _formationRoot ??= new SceneObject("FormationPositions", Owner);

    bool IsSteered => CurrentBehavior == BehaviorType.PlayerCtrl;

    public override void Init(ObjectData objData)
    {
        base.Init(objData);
        Physics.IgnoreLayerCollision(LayerTheHeroPassesThrough, GameDefine.HeroLayer);
        ChangeBehavior(BehaviorType.PlayerCtrl);
        HUDSystem.CreateHUD(this);
        EventCenter.AddListener(EventDefine.BattleStart, OnBattleStart);
        EventCenter.AddListener<bool>(EventDefine.BattleOver, OnBattleOver);
        isListening = true;
    }

    /// <summary>One frame of joystick movement: the stick's x is the world's x, its y the world's z.</summary>
    public void MoveHero(Vector2 stick)
    {
        if (!IsSteered)
        {
            return;
        }

        FaceDir(new Vector3(stick.X, 0f, stick.Y));
        var step = objectData.MS * Clock.Delta;
        if (!IsWallAhead(step))
        {
            Move(Vector3.Forward * step);
        }
    }

    public void DoMoveAction()
    {
        if (IsSteered)
        {
            actionMgr?.ChangeAction(ActionStateType.Move);
        }
    }

    public void DoIdleAction()
    {
        if (IsSteered)
        {
            actionMgr?.EnsureAction(ActionStateType.Idle);
        }
    }

    public void DoSkillAction(int skillId)
    {
        if (skillMgr.Find(skillId) is { } skill)
        {
            actionMgr?.ChangeAction(ActionStateType.Skill, new ActionArgs(Skill: skill));
        }
    }

    /// <summary>Starts or ends the walk onto the start point, which covers the whole approach in one second.</summary>
    public void SetStartState(bool isStart)
    {
        isStartMove = isStart;
        if (isStart)
        {
            startPoint = Scene.FindOfType<StartPoint>()?.Owner.Position ?? getPosition();
            defaultPos = startPoint - Vector3.Forward * GameDefine.startMoveDistance;
            DoMoveAction();
        }
        else
        {
            DoIdleAction();
            (startPoint, defaultPos) = (Vector3.Zero, Vector3.Zero);
        }
    }

    /// <summary>Takes on another form. Attributes, skills and battle power stay as they are.</summary>
    public void Evolve(int tableId)
    {
        var oldModel = Model;
        BindModel(null);
        GameObjectPoolManager.Instance.Release(oldModel, objectData.ResPath);
        objectData.Init(objectData.objectId, tableId);
        var path = objectData.ResPath;
        GameObjectPoolManager.Instance.Get(path, model => Wear(model, path));
    }

    protected override void Update()
    {
        base.Update();
        if (isStartMove)
        {
            Move2StartPoint();
        }

        SkillCost.Recover(Clock.Delta);
    }

    protected override void StopListening()
    {
        base.StopListening();
        if (isListening)
        {
            isListening = false;
            EventCenter.RemoveListener(EventDefine.BattleStart, OnBattleStart);
            EventCenter.RemoveListener<bool>(EventDefine.BattleOver, OnBattleOver);
        }
    }

    void OnBattleStart()
    {
        SkillCost.StartRecover();
        SkillExpend.Instance.SetActive(true);
    }

    void OnBattleOver(bool isVictory)
    {
        SkillCost.StopRecover();
        SkillExpend.Instance.SetActive(false);
    }

    /// <summary>One frame of the start walk, along the hero's facing. A start point at the world's origin is walked to like any other.</summary>
    void Move2StartPoint() => Move((startPoint - defaultPos) * Clock.Delta);

    bool IsWallAhead(float distance) =>
        Physics.Raycast(getPosition(), Owner.Forward, out var hit, distance)
        && hit.Collider.Owner.Layer != GameDefine.HeroLayer
        && hit.Collider.Get<BoxCollider>() is not null;

    void Wear(SceneObject model, string path)
    {
        // A model can take some frames to load; the hero may be gone, or have changed again, by then.
        if (AIMgr is null || Model is not null || path != objectData.ResPath)
        {
            GameObjectPoolManager.Instance.Release(model, path);
            return;
        }

        model.SetParent(Owner);
        Utility.InitTransformLocal(model);
        BindModel(model);
    }
}
