namespace Tarnveil.Crell.ObjectBuilder;

/// <summary>The steps of building a battle object, which an <see cref="IBuilderDirector"/> runs in order.</summary>
public abstract class ObjectBuilderBase
{
    protected ObjectBuilderParam BuildParam { get; private set; } = new();

    /// <summary>The shell: the empty object that carries the unit's component and holds its model.</summary>
    protected SceneObject? m_LoadedGo { get; private set; }

    public virtual void SetBuildParam(ObjectBuilderParam param) => BuildParam = param;

    public virtual void LoadGameObject() => m_LoadedGo = new SceneObject(BuildParam.Data.objectType.ToString());

    public virtual void LoadModel()
    {
    }

    public virtual void AddComponent()
    {
    }

    public virtual void SetAttr()
    {
    }
}
