using Tarnveil.Crell.HUD;

namespace Tarnveil;

/// <summary>What every unit of a battle carries: it owns the unit's parts, steps them each frame, takes hits and dies.</summary>
public partial class Object_Base : Behaviour
{
    const float HudHeight = 4f;
    const float AttackInterval = 1f;
    const float SkillInterval = 5f;
    const float DissolveDelay = 1.5f;
    const float BossDissolveRate = 0.5f;

    /// <summary>The material parameter that lights the body up for a hit.</summary>
    public const string flashName = "_Intensity";

    /// <summary>How long a hit flash lasts, in seconds of game time.</summary>
    public const float waitFlash = 0.2f;

    readonly BodyShading shading = new();
    readonly KnockBack knockBack;
    ActionManager? actionManager;
    bool isDown = true;

    public Object_Base()
    {
        knockBack = new KnockBack(this);
        objectModel = new ObjectModel(this);
        Buffs = new ObjectBuffs(this);
    }

    public ObjectData objectData { get; private set; } = null!;
    public ObjectModel objectModel { get; }
    public Figure Figure { get; } = new();
    public SkillManager skillMgr { get; } = new();
    public ObjectProperty property { get; } = new();
    public ObjectBuffs Buffs { get; }

    /// <summary>Null once the unit has been destroyed, like <see cref="AIMgr"/> and <see cref="effectMgr"/>.</summary>
    public ActionManager? actionMgr
    {
        get => actionManager;
        private set
        {
            actionManager = value;
            OnActionChanged(value);
        }
    }

    public AIManager? AIMgr { get; private set; }
    public RoleEffectManager? effectMgr { get; private set; }

    /// <summary>The unit's named, long-lived effects.</summary>
    public Dictionary<string, SceneObject> allEffectDic { get; } = [];

    /// <summary>The model instance under the unit's root. Whoever builds the unit sets it before <see cref="Init"/>.</summary>
    public SceneObject? Model { get; set; }

    /// <summary>The unit this one is fighting, for as long as that unit's object exists.</summary>
    public Object_Base? Target
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    /// <summary>Called with the current HP and the signed change after every hit that the unit survives.</summary>
    public Action<float, float>? OnDamageAction { get; set; }

    /// <summary>The level point the unit came from.</summary>
    public Point? point { get; set; }

    /// <summary>Killed by a trap.</summary>
    public bool isTrigger { get; set; }

    /// <summary>Summoned for one fight.</summary>
    public bool IsTemp { get; set; }

    public HUDBase? Hud { get; set; }
    public float HUDY { get; set; }
    public float LastStartGeneralAttackTime { get; set; }
    public float LastStartGeneralSkillTime { get; set; }
    /// <summary>An army unit farther than this from its place in the formation jumps to it.</summary>
    public float maxDistance { get; set; } = 40f;

    /// <summary>How brightly the body lights up for a hit.</summary>
    public float flashNum { get; set; } = 2f;

    /// <summary>The body's material, which shows the hit flash and the dissolve.</summary>
    public Material? flashMaterial => shading.material;

    public float dissoleFloat => shading.dissolved;
    public bool isDissolve => shading.IsDissolving;

    public bool isBeHitShift => knockBack.IsRunning;
    public float hitTime => knockBack.hitTime;
    public float hitHeight => knockBack.hitHeight;
    public Vector3 tempDirection => knockBack.tempDirection;
    internal HitDataType hitUppData => knockBack.hitUppData;
    internal HitDataType hitSkyData => knockBack.hitSkyData;
    internal HitDataType hitDownData => knockBack.hitDownData;

    /// <summary>A destroyed unit reads as <see cref="BehaviorType.Die"/>.</summary>
    public BehaviorType CurrentBehavior => AIMgr?.BehaviorManager.CurBehavior?.BhvType ?? BehaviorType.Die;

    /// <summary>The battle in progress, if there is one.</summary>
    internal static BattleModel? Battle => BattleManager.Current?.BattleModel;

    public virtual void Init(ObjectData objData)
    {
        objectData = objData;
        actionMgr = new ActionManager(this);
        BindModel(Model);
        skillMgr.Init(this);
        property.Init(this);
        effectMgr = new RoleEffectManager();
        effectMgr.Init(this);
        AIMgr = new AIManager(this);
        AIMgr.Init();
        LastStartGeneralAttackTime = float.MinValue;
        LastStartGeneralSkillTime = 0f;
    }

    public bool isDead() => isDown;

    /// <summary>
    /// Keeps the answer to <see cref="isDead"/> on the unit itself, for the many each frame who ask it of a whole camp: a unit
    /// without an action manager, or whose manager is dying, is down. Only the unit's own manager tells.
    /// </summary>
    internal void OnActionChanged(ActionManager? manager)
    {
        if (manager == actionManager)
        {
            isDown = manager is null || manager.curActionState == ActionStateType.Die;
        }
    }

    public void ChangeBehavior(BehaviorType type) => AIMgr?.BehaviorManager.ChangeBehavior(type);

    /// <summary>Whether enough time has passed since the unit last started a skill of this type.</summary>
    public bool IsSkillInterval(SkillType type) => type == SkillType.GeneralAttack
        ? Clock.UnscaledTime - LastStartGeneralAttackTime >= AttackInterval
        : Clock.UnscaledTime - LastStartGeneralSkillTime >= SkillInterval;

    public SceneObject? GetTransformRoot() => this.IsAlive() ? Owner : null;

    public SceneObject GetTransform() => Owner;

    public Vector3 getPosition() => Owner.Position;

    public void setPosition2(Vector3 position) => Owner.Position = position;

    /// <summary>The point that hit areas test. It is the same from every side.</summary>
    public virtual Vector3 BehitPosition(Vector3 from) => getPosition();

    /// <summary>Moves in the unit's own frame of reference, unless a status effect holds it.</summary>
    public virtual void Move(Vector3 delta)
    {
        if (!Buffs.IsDisableMove)
        {
            Owner.Translate(delta, Space.Self);
        }
    }

    public virtual void FaceGameObject(SceneObject? target)
    {
        if (!target.IsAlive())
        {
            Log.Error("The Target Object is null!");
        }
        else if (objectData.objectType != ObjectType.Trap)
        {
            FaceDir(target.Position - getPosition());
        }
    }

    public virtual void FaceDir(Vector3 dir)
    {
        var heading = dir.Flat.Normalized;
        if (heading != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.LookRotation(heading);
        }
    }

    public virtual void PlayAnimatorAction(string actionName)
    {
        if (actionName.Length > 0)
        {
            objectModel.Play(actionName);
        }
    }

    /// <summary>Applies one hit and returns the change of HP.</summary>
    public virtual float OnDamage(DamageInfo damage, Object_Base? attacker)
    {
        if (isDead() || Battle is null)
        {
            return 0f;
        }

        var change = property.DecHp(damage.LostBlood, damage.MortalCoef);
        if (property.curProperty.HP <= 0f)
        {
            TalentManager.Instance.ApplyTalent(TalentTime.Die, obj: attacker);
            Die();
        }

        OnDamageAction?.Invoke(property.curProperty.HP, change);
        DamageFlash();
        return change;
    }

    public void DamageFlash() => shading.Flash(flashNum);

    /// <summary>Dissolves the body a little further; zero makes it whole again.</summary>
    public void Dissolve(float t) => shading.Dissolve(t);

    /// <summary>Starts a knock-back, or starts the running one over.</summary>
    public virtual void BeHitShift(SkillDamageStatus? status, Vector3 attackerDir)
    {
        if (status is not null)
        {
            knockBack.Start(status, attackerDir);
        }
    }

    public virtual void BeHitShiftUpdate()
    {
        if (knockBack.IsRunning)
        {
            knockBack.Update(Clock.Delta);
        }
    }

    /// <summary>One of this unit's skills has struck: heal on hit, and the hit sound of its newest skill.</summary>
    public void OnHitTarget()
    {
        property.AtkToHp();
        if (skillMgr.skillBase is { basicData.HitSoundId: not 0 and var sound })
        {
            Sounds.PlayAndForget(SoundId.Hit(sound));
        }
    }

    /// <summary>Lets the body dissolve, after a pause for the death to play.</summary>
    public void DissoveHide() =>
        After(DissolveDelay, () => shading.StartDissolve(objectData.objectType == ObjectType.Boss ? BossDissolveRate : 1f));

    public virtual void Die()
    {
        if (isDead())
        {
            return;
        }

        if (objectData.objectType == ObjectType.Monster)
        {
            DataManager.Instance.PlayerEvergy += objectData.Energy;
        }

        RemoveBloodBar();
        ChangeBehavior(BehaviorType.Die);
        if (!IsTemp && objectData.ResConfig.DeadSoundId is not (0 or TableCell.None) and var sound)
        {
            Sounds.PlayAndForget(SoundId.Death(sound));
        }

        EventCenter.Broadcast(EventDefine.CrellDie, objectData.objectId);
        Buffs.OnDie();
        ReleaseHud();
        OnDamageAction = null;
        StopListening();
    }

    /// <summary>Removes a living unit, at a level change or the end of the battle.</summary>
    public virtual void ClearData()
    {
        RemoveBloodBar();
        Destroy();
    }

    public virtual void Destroy()
    {
        StopParts();
        effectMgr?.StopAllEffect();
        effectMgr = null;
        Buffs.OnDie();
        skillMgr.Clear();
        DestroyObj();
    }

    public virtual void DestroyObj()
    {
        ReleaseHud();
        shading.Bind(null);
        Figure.Bind(null);
        if (this.IsAlive())
        {
            Owner.Destroy();
        }
    }

    public void SetHUD(HUDBase? hud) => Hud = hud;

    protected override void Start() => HUDY = getPosition().Y + HudHeight;

    protected override void Update()
    {
        AIMgr?.Update();
        actionMgr?.Update();
        shading.Update(Clock.Delta);
        effectMgr?.Update();
        Buffs.Update();
        BeHitShiftUpdate();
    }

    protected override void OnDestroy() => StopParts();

    protected void BindModel(SceneObject? model)
    {
        Model = model;
        objectModel.LoadModel(model);
        shading.Bind(model);
        Figure.Bind(model);
    }

    /// <summary>Takes the unit off the event buses. Runs at its death and again when it goes away.</summary>
    protected virtual void StopListening()
    {
        property.FightPower.OnDie();
        skillMgr.StopListening();
    }

    void StopParts()
    {
        AIMgr?.Stop();
        AIMgr = null;
        actionMgr = null;
        StopListening();
    }

    void ReleaseHud()
    {
        // The display goes back to a pool; by the time the body is removed it may belong to another unit.
        var hud = Hud;
        Hud = null;
        if (hud.IsAlive())
        {
            hud.OnDie();
        }
    }
}
