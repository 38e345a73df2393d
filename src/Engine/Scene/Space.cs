/*
 * Tells Translate and Rotate whose axes to follow, the object's or the world's.
 */
namespace Tarnveil.Engine;

public enum Space
{
    Self,
    World,
}
