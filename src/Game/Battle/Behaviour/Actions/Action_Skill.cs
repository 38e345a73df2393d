namespace Tarnveil;

/// <summary>Casts a skill, which plays its own animation. The action stays current after the cast has finished.</summary>
public sealed class Action_Skill(Object_Base owner) : Action_Base(owner, animation: "")
{
    SkillBase? curSkill;

    public override void StartAction(ActionArgs pars)
    {
        base.StartAction(pars);
        curSkill = pars.Skill;
        if (curSkill is not null)
        {
            SkillManager.UseSkill(Owner, curSkill);
        }
    }

    public override void Update()
    {
        if (curSkill is null)
        {
            Log.Info("curSkill == null");
            return;
        }

        curSkill.Update();
    }

    public override void Leave()
    {
        curSkill?.clearExcute();
        curSkill = null;
    }
}
