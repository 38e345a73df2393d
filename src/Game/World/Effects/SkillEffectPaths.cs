namespace Tarnveil;

/// <summary>The template path of each skill, hit or status effect by its name in the tables, put together once for all uses.</summary>
static class SkillEffectPaths
{
    [ProcessWide]
    static readonly Dictionary<string, string> Known = [];

    public static string Of(string name) => Known.TryGetValue(name, out var path) ? path : Known[name] = GameDefine.SkillEffectPath + name;
}
