namespace Tarnveil.Engine;

/// <summary>A widget that knows how much room its content takes.</summary>
interface IPreferredSize
{
    float Preferred(Axis axis);
}
