/*
 * Runs a builder's steps once, shell first, because LoadModel may finish the unit inside it before
 * returning.
 */
namespace Tarnveil.Crell.ObjectBuilder;

public sealed class ObjectBuilderDirector : IBuilderDirector
{
    public void Construct(ObjectBuilderBase builder)
    {
        builder.LoadGameObject();
        builder.LoadModel();
        builder.AddComponent();
        builder.SetAttr();
    }
}
