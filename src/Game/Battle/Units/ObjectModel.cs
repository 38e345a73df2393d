/*
 * Keeps the model and its animator for the owning unit, which calls LoadModel on each binding;
 * without an animator, Play and SetAnimatorSpeed do nothing.
 */
namespace Tarnveil;

/// <summary>Binds a unit to its model instance and that model's animation.</summary>
public sealed class ObjectModel(Object_Base owner)
{
    const float AnimationSpeedPerMoveSpeed = 0.125f * 1.3f;

    SceneObject? model;
    Animator? anim;
    Collider? colider;

    public void LoadModel(SceneObject? modelObj)
    {
        model = modelObj;
        anim = modelObj?.GetInChildren<Animator>();
        if (modelObj?.Tag == Tags.Hero)
        {
            DataManager.Instance.playerModel = modelObj;
        }
    }

    public SceneObject? GetTransform() => model;

    /// <summary>
    /// Looked up on the unit's own object, not the model, and kept once found.
    /// </summary>
    public Collider? GetCollider() => colider ??= owner.Get<Collider>();

    public void Play(string animName) => anim?.Play(animName);

    /// <summary>
    /// A move speed of 4 plays at 4 * 0.1625 = 0.65.
    /// </summary>
    public void SetAnimatorSpeed() => anim?.Speed = owner.objectData.MS * AnimationSpeedPerMoveSpeed;
}
