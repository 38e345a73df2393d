namespace Tarnveil;

/// <summary>A place in a level that offers a skill pick.</summary>
public sealed class SkillRandomTrigger : Behaviour
{
    public int dorpId;
    public Point? point;
}
