using System.Reflection;

namespace Tarnveil.Tools;

/// <summary>Every file loads as the kind of asset that its extension says, and the sounds and map icons that code picks exist.</summary>
public sealed class AssetRules : IContentRules
{
    /// <summary>The palette is the one YAML file that is not a template.</summary>
    public static bool IsTemplate(string path) => path != "palette";

    public void Check(ContentCheck check)
    {
        check.Load<Palette>("palette");
        check.Templates();
        LoadAll<Model>(check);
        LoadAll<ClipSet>(check);
        LoadAll<Sky>(check);
        LoadAll<Sprite>(check);

        foreach (var member in typeof(SoundId).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            int row = ((SoundId)member.GetValue(null)!).Row;
            check.Require<Tab_Sound_ResConfig>(
                TabMgr_Sound_ResConfig.Instance.Dict.ContainsKey(row), $"SoundId.{member.Name} needs row {row}");
        }

        foreach (var kind in Enum.GetValues<MinimapIconType>().Where(kind => DataManager.Instance.GetMinimapIcon(kind) is null))
        {
            check.Report("GameRes/Texture/MinimapIcon", 1, $"the map has no icon for {kind}");
        }
    }

    static void LoadAll<T>(ContentCheck check) where T : class, IAsset<T>
    {
        foreach (string path in Resources.List<T>())
        {
            check.Load<T>(path);
        }
    }
}
