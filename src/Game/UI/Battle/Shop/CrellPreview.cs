namespace Tarnveil;

/// <summary>The pooled model of one kind of army unit, standing among the shop's widgets.</summary>
public sealed class CrellPreview(SceneObject stand)
{
    const float ModelScale = 130f;
    const float ModelDepth = -200f;

    SceneObject? tempObj;
    string tempPath = "";

    /// <summary>These templates are the shop's own, so that the interface layer never gets into a battle through the pool.</summary>
    public static string PathOf(CrellType kind) => kind switch
    {
        CrellType.Shield => "GameRes/Army/CrellShield/Body_Minister_dark",
        CrellType.Knife => "GameRes/Army/CrellDao/Information_Minister_dark",
        CrellType.Magic => "GameRes/Army/CrellMagic/Magic_Minister_dark",
        _ => "",
    };

    public void ShowSoilderModel(CrellType kind)
    {
        Clear();
        var path = tempPath = PathOf(kind);
        Crell.Pool.GameObjectPoolManager.Instance.Get(path, model => Place(model, path));
    }

    public void Clear()
    {
        if (tempObj is not null)
        {
            Crell.Pool.GameObjectPoolManager.Instance.Release(tempObj, tempPath);
        }

        tempObj = null;
        tempPath = "";
    }

    void Place(SceneObject model, string path)
    {
        // A model that had to be loaded arrives late, perhaps after the player has moved on.
        if (path != tempPath || tempObj is not null)
        {
            Crell.Pool.GameObjectPoolManager.Instance.Release(model, path);
            return;
        }

        tempObj = model;
        model.SetLayerDeep(GameDefine.InterfaceLayer);
        model.SetParent(stand);
        model.LocalScale = new Vector3(ModelScale);
        model.LocalPosition = new Vector3(0, 0, ModelDepth);
        model.LocalEulerAngles = new Vector3(0, -180, 0);
    }
}
