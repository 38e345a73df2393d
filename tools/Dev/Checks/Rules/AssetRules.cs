using System.Reflection;

namespace Tarnveil.Tools;

/// <summary>Every file loads as the kind of asset that its extension says, and every sound that the code plays exists.</summary>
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
    }

    static void LoadAll<T>(ContentCheck check) where T : class, IAsset<T>
    {
        foreach (string path in Resources.List<T>())
        {
            check.Load<T>(path);
        }
    }
}
