/*
 * Turns an item kind into a template path and lets the shared pool deliver the copy, so the
 * callback may run some frames after Create returns.
 */
namespace Tarnveil.Crell.Factory;

/// <summary>Takes HUD items from the template pools.</summary>
public sealed class HUDItemFactoryCommon : Singleton<HUDItemFactoryCommon>, IHUDItemFactoryBase
{
    const string path = "GameRes/Prefabs/HUD/";

    public void Create(HUDItemType kind, Action<SceneObject?> callback)
    {
        if (TemplateOf(kind) is { } template)
        {
            GameObjectPoolManager.Instance.Get(template, callback);
        }
        else
        {
            // A kind without a template, such as None, is answered at once with null, so the
            // callback must check its argument.
            callback(null);
        }
    }

    static string? TemplateOf(HUDItemType kind) => kind switch
    {
        HUDItemType.SolidersHp => path + "HUDSolidersHp",
        HUDItemType.EnemyFp => path + "HUDEnemyFp",
        HUDItemType.Fp => path + "HUDFp",
        HUDItemType.HeroHP => path + "HUDHeroHp",
        HUDItemType.EnemyHP => path + "HUDEnemyHp",
        HUDItemType.SoliderHp => path + "HUDSoliderHp",
        _ => null,
    };
}
