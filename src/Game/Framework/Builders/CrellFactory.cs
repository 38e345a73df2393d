using Tarnveil.Crell.ObjectBuilder;

namespace Tarnveil.Crell.Factory;

/// <summary>Builds heroes, army units and enemies from their data.</summary>
public sealed class CrellFactory : Singleton<CrellFactory>
{
    readonly IBuilderDirector director = new ObjectBuilderDirector();
    readonly ObjectPool<ObjectBuilderParam> ParamPool = new(() => new ObjectBuilderParam(), maxSize: 64);

    /// <summary>Calls back with the finished unit: at once, or in a later frame if its model has yet to load.</summary>
    public void Create(ObjectData data, Action<Object_Base>? onCreated)
    {
        ObjectBuilderBase builder = data.objectType switch
        {
            ObjectType.Hero => new CrellBuilder<Object_Hero>(),
            ObjectType.Crell => new CrellBuilder<Object_Crell>(),
            ObjectType.Monster or ObjectType.Boss => new CrellBuilder<Object_Enemy>(),
            _ => throw new ArgumentException($"A {data.objectType} is not a unit.", nameof(data)),
        };

        var param = ParamPool.Get();
        param.Data = data;
        param.Layer = data.objectType == ObjectType.Hero ? GameDefine.HeroLayer : 0;
        param.OnCreated = onCreated + (_ => GiveBack(param));
        if (data.objectType is ObjectType.Hero or ObjectType.Crell)
        {
            param.OnCreated += BattleFramework.ObjectManager.AddCollider;
        }

        builder.SetBuildParam(param);
        director.Construct(builder);
    }

    /// <summary>A parked record forgets its unit and callbacks, which would otherwise keep the unit's whole level alive.</summary>
    void GiveBack(ObjectBuilderParam param)
    {
        (param.Data, param.OnCreated, param.CreatedObject) = (null!, null, null);
        ParamPool.Release(param);
    }
}
