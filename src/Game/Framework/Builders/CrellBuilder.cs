namespace Tarnveil.Crell.ObjectBuilder;

/// <summary>Builds a unit around a pooled model, and finishes it when the model arrives.</summary>
public sealed class CrellBuilder<T> : ObjectBuilderBase where T : Object_Base, new()
{
    public override void LoadModel() => GameObjectPoolManager.Instance.Get(BuildParam.Data.ResPath, Finish);

    void Finish(SceneObject model)
    {
        // The battle may have been left while the model was loading.
        if (m_LoadedGo is not { } shell || !shell.IsAlive())
        {
            GameObjectPoolManager.Instance.Release(model, BuildParam.Data.ResPath);
            return;
        }

        model.SetParent(shell);
        Utility.InitTransformLocal(model);
        var unit = shell.Add<T>();
        BuildParam.CreatedObject = unit;
        unit.Model = model;
        unit.Init(BuildParam.Data);
        if (BuildParam.Layer != 0)
        {
            shell.Layer = BuildParam.Layer;
        }

        BuildParam.OnCreated?.Invoke(unit);
    }
}
