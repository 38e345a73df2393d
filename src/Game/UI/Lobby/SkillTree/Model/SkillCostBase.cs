namespace Tarnveil;

public abstract class SkillCostBase
{
    public abstract bool Enough();

    public abstract void Use();
}
