namespace Tarnveil;

/// <summary>The kinds of battle object. Skill rows combine these values into a bit mask of what they may hit.</summary>
public enum ObjectType
{
    Hero = 1,
    Crell = 2,
    Monster = 256,
    Boss = 512,
    Trap = 1024,
    Furcation = 1025,
    Plane = 1026,
}
