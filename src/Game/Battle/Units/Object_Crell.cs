/*
 * Ties a player unit to its formation slot and to the managers that count it. Init reads the
 * unit's type and creates its HUD; after that each Update pulls a straggler back to its slot and
 * marks a leftover temporary unit as collected. Both Die overloads end in one path that takes the
 * unit off CrellManager and PlayerManager.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.HUD;

namespace Tarnveil;

/// <summary>One unit of the player's army.</summary>
public sealed class Object_Crell : Object_Base
{
    const float HudHeight = 1f;

    /// <summary>The unit's slot in the formation.</summary>
    public FollowPoint? followPoint { get; set; }

    public CrellType crellType { get; set; }
    public bool isDie { get; private set; }

    /// <summary>A summoned unit that has outlived its fight.</summary>
    public bool collected { get; private set; }

    /// <summary>The slot's object, while it exists.</summary>
    public SceneObject? Slot => followPoint?.followObj is { } slot && slot.IsAlive() ? slot : null;

    public override void Init(ObjectData objData)
    {
        base.Init(objData);
        if (objData is CrellData data)
        {
            crellType = data.crellType;
        }

        HUDSystem.CreateCrellHUD(this);
    }

    public void SetFollowPoint(FollowPoint fp) => followPoint = fp;

    public void RefreshPosToFollowPoint()
    {
        if (Slot is { } slot)
        {
            Owner.Position = slot.Position;
            Owner.Rotation = slot.Rotation;
        }
    }

    public void Die(bool isTrigger)
    {
        // Set before the death runs, so that whatever Die calls already sees the new flag.
        this.isTrigger = isTrigger;
        Die();
    }

    public override void Die()
    {
        // A second call stops here, so the unit is removed from the managers once.
        if (isDead())
        {
            return;
        }

        isDie = true;
        base.Die();
        CrellManager.Instance.RemoveCollect(this);
        PlayerManager.Instance.RemoveCrell(this);
    }

    protected override void Start() => HUDY = HudHeight;

    protected override void Update()
    {
        base.Update();
        // Height is left out of the distance, so a slot straight above or below does not cause a
        // jump.
        if (Slot is { } slot && Utility.getNoHeightDistance(getPosition(), slot.Position) > maxDistance)
        {
            setPosition2(slot.Position);
        }

        // The flag latches: once set, a new fight does not clear it.
        collected |= IsTemp && !isDead() && !DataManager.Instance.IsFighting;
    }
}
