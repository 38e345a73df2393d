/*
 * Starting shows a child object of the unit and finishing hides it; Cancel calls Finish, so a
 * change to another action hides it too.
 */
namespace Tarnveil;

/// <summary>Shows the sleeping mark for as long as it lasts.</summary>
public sealed class Action_Sleep(Object_Base owner) : Action_Base(owner, AnimationState.Idle)
{
    public const string MarkName = "Sleep";

    SceneObject? sleepEffect;

    public override void StartAction(ActionArgs pars)
    {
        base.StartAction(pars);
        sleepEffect = Utility.FindChild(Owner.GetTransform(), MarkName);
        sleepEffect?.SetActive(true);
    }

    public override void Finish()
    {
        base.Finish();
        sleepEffect?.SetActive(false);
    }
}
