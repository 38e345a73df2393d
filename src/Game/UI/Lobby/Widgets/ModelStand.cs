using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Puts a unit's model on one of the lobby's stands.</summary>
public static class ModelStand
{
    public const float FacingPlayer = 180f;
    public const float FacingAside = 200f;

    /// <summary>How the unit with this <see cref="Tab_Hero_BaseConfig"/> id looks.</summary>
    public static Tab_Hero_ResConfig LookOf(int unitId) => TabMgr_Hero_ResConfig.Instance[TabMgr_Hero_BaseConfig.Instance[unitId].ResID];

    /// <summary>Replaces whatever is on the stand.</summary>
    /// <returns>The model, or null if it could not be loaded.</returns>
    public static SceneObject? Show(SceneObject stand, Tab_Hero_ResConfig look, float facing)
    {
        stand.ClearChildren();
        if (LoadingManager.Instance.LoadRes<SceneObject>(look.ResPath + look.ModelName) is not { } model)
        {
            Log.Error("--未找到对应模型");
            return null;
        }
        model.SetParent(stand, keepWorld: false);
        model.SetLayerDeep(GameDefine.InterfaceLayer);
        model.LocalScale = new Vector3(look.ModelScale);
        model.EulerAngles = new Vector3(0f, facing, 0f);
        return model;
    }
}
