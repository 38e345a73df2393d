using Tarnveil.Crell.HUD;

namespace Tarnveil;

/// <summary>A monster or a boss.</summary>
public sealed class Object_Enemy : Object_Base
{
    Point? _enemyPoint;

    /// <summary>The level point of the enemy's team. Joining it adds the enemy's power to the point's label.</summary>
    public Point? EnemyPoint
    {
        get => _enemyPoint;
        set
        {
            _enemyPoint = value;
            value?.AddHUDFp(this);
        }
    }

    public override void Init(ObjectData objData)
    {
        base.Init(objData);

        // A boss shows its HP on the battle window.
        if (objData.objectType != ObjectType.Boss)
        {
            HUDSystem.CreateHD(this);
        }
    }
}
