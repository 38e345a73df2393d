/*
 * Reads the game's C# sources line by line with regular expressions and reports names that lead
 * nowhere. Check first gathers what exists: constant texts by reflection, resource paths from the
 * content folder and object names from the templates. Each line then goes through MissingPaths,
 * MissingObjects and MissingTexts, and their faults are reported with the file and line number.
 * Since lines are read singly, a sum that runs over several lines is judged piece by piece.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>The texts, resources and objects that the game's code names exist.</summary>
public sealed partial class CodeRules(string codeFolder) : IContentRules
{
    const string Term = """\$?"[^"]*"|[A-Za-z_][\w.]*""";

    /// <summary>Floor planes and their forks. The campaign is made of whole levels, so it has none.</summary>
    static readonly string[] Unshipped = ["GameRes/Prefabs/Plane_A/", "GameRes/Prefabs/Furcation/Furcat_"];

    public CodeRules() : this(Repository.GameSources)
    {
    }

    /// <summary>A number from 10001 to 29999. Outside the item ids, the code has no other use for them.</summary>
    [GeneratedRegex(@"(?<![\w.])(?!10000)[12]\d{4}(?![\w.])")]
    private static partial Regex TextId { get; }

    /// <summary>Texts and names joined by plus signs.</summary>
    [GeneratedRegex($@"(?<term>{Term})(?:\s*\+\s*(?<term>{Term}))*")]
    private static partial Regex Sum { get; }

    /// <summary>A search by name whose result the code takes for granted.</summary>
    [GeneratedRegex("""\.Find\w*(?:<\w+>)?\((?:\w+, )?"(?<path>[^"]+)"\)!""")]
    private static partial Regex SureSearch { get; }

    public void Check(ContentCheck check)
    {
        var constants = TextConstants();
        var resources = new SourceTree(Runtime.Host.ContentRoot).Files.Select(file => file.ResourcePath).ToHashSet();
        var objects = check.Templates()
            .SelectMany(template => template.Prototype.SelfAndDescendants(), (_, part) => part.Name).ToHashSet();
        foreach (var file in new SourceTree(codeFolder).WithExtension(".cs"))
        {
            // Everything after the first dot is dropped, so "Shop.Offers.cs" counts as the type
            // Shop, like "Shop.cs".
            string type = file.Info.Name.Split('.')[0];
            // The name is tried as written, which suits "Type.Name", and then as a constant of the
            // type that the file is named after. Null means that the value is not known here.
            string? ValueOf(string name) => constants.GetValueOrDefault(name) ?? constants.GetValueOrDefault($"{type}.{name}");

            foreach (var (index, line) in File.ReadLines(file.Info.FullName).Index())
            {
                string code = line.Split("//")[0];
                // The file of PropId is spared the text check, because its numbers are item ids
                // and may fall into the range of the text ids.
                var faults = MissingPaths(code, ValueOf, resources)
                    .Concat(MissingObjects(code, objects))
                    .Concat(type == nameof(PropId) ? [] : MissingTexts(code));
                foreach (string fault in faults)
                {
                    check.Report(file.Info.FullName, index + 1, fault);
                }
            }
        }
    }

    static IEnumerable<string> MissingTexts(string code) => TextId.Matches(code)
        .Where(id => !TabMgr_PromptTextConfig.Instance.Dict.ContainsKey(int.Parse(id.Value, CultureInfo.InvariantCulture)))
        .Select(id => $"there is no text {id.Value}");

    /// <summary>
    /// A search for "Top/Close" is split at the slash, and each name must occur somewhere in the
    /// templates. Whether one stands below the other is not compared.
    /// </summary>
    static IEnumerable<string> MissingObjects(string code, HashSet<string> objects) => SureSearch.Matches(code)
        .SelectMany(search => search.Groups["path"].Value.Split('/'))
        .Where(name => !objects.Contains(name))
        .Select(name => $"no template has an object '{name}'");

    static IEnumerable<string> MissingPaths(string code, Func<string, string?> valueOf, HashSet<string> resources)
    {
        foreach (Match sum in Sum.Matches(code))
        {
            // Captures keeps each repeat of the group, so "A" + Name + "B" gives three terms in
            // their order.
            var terms = sum.Groups["term"].Captures.Select(term => term.Value).ToList();
            var (known, isWhole) = KnownStart(terms, valueOf);
            string path = known.StartsWith("Assets/", StringComparison.Ordinal) ? ResourceManager.Instance.GetResPath(known) : known;

            // A name on its own is checked where it is declared.
            bool isBareName = terms is [var only] && !only.EndsWith('"');
            // Texts that do not lead into GameRes/ are no concern of this check. Unshipped is
            // compared with the whole known text, so it excuses a sum only if its known part is
            // exactly one of those entries.
            if (isBareName || !path.StartsWith("GameRes/", StringComparison.Ordinal) || Unshipped.Contains(path))
            {
                continue;
            }

            // A whole path may name a folder, so it gets a slash before the search: "GameRes/Map"
            // must not be satisfied by "GameRes/MapOld/x". An unfinished path gets none, since the
            // rest of the name may follow directly.
            string start = isWhole && !path.EndsWith('/') ? path + "/" : path;
            if (!resources.Contains(path) && !resources.Any(resource => resource.StartsWith(start, StringComparison.Ordinal)))
            {
                yield return isWhole ? $"there is nothing at '{path}'" : $"no resource starts with '{path}'";
            }
        }
    }

    /// <summary>The text of a sum, as far as it is known before the game runs.</summary>
    static (string Text, bool IsWhole) KnownStart(List<string> terms, Func<string, string?> valueOf)
    {
        string text = "";
        foreach (string term in terms)
        {
            // An interpolated text is known up to its first brace: $"GameRes/Map_{id}" adds
            // "GameRes/Map_". It ends the known part, whatever terms come after it.
            if (term[0] == '$')
            {
                return (text + term[2..^1].Split('{')[0], false);
            }

            // A quoted term gives what is between its quotes, a name gives the value of its
            // constant. The first name without a value ends the known part, because later terms
            // could not be put in their place.
            if ((term[0] == '"' ? term[1..^1] : valueOf(term)) is not { } value)
            {
                return (text, false);
            }

            text += value;
        }

        return (text, true);
    }

    /// <summary>The game's constant texts, each under "Type.Name".</summary>
    static Dictionary<string, string> TextConstants() => typeof(Game).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (Name: $"{field.DeclaringType!.Name}.{field.Name}", Value: (string)field.GetRawConstantValue()!))
        .DistinctBy(constant => constant.Name)
        .ToDictionary();
}
