/*
 * Separates the caller that configures a builder from the order in which its steps run.
 */
namespace Tarnveil.Crell.ObjectBuilder;

public interface IBuilderDirector
{
    void Construct(ObjectBuilderBase builder);
}
