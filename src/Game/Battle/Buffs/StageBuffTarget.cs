namespace Tarnveil;

/// <summary>Who receives a stage buff: the table's buffTarget column.</summary>
public enum StageBuffTarget
{
    Hero = 0,
    Army = 1,
    HeroAndArmy = 2,
    Shield = 3,
    Knife = 4,
    Magic = 5,
}
