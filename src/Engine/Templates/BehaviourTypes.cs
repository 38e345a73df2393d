using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>Finds behaviour classes by the names that templates use, in every loaded assembly built on the engine.</summary>
[ProcessWide]
static class BehaviourTypes
{
    static readonly HashSet<Assembly> Scanned = [];
    static readonly Dictionary<string, List<Type>> ByName = [];

    /// <summary>A name that two classes share needs as much of the namespace in front as tells them apart.</summary>
    public static Type? Find(string name, DataNode where)
    {
        lock (ByName)
        {
            var shortName = name[(name.LastIndexOf('.') + 1)..];
            if (!ByName.ContainsKey(shortName))
                ScanNewAssemblies();
            var matches = ByName.GetValueOrDefault(shortName, [])
                .FindAll(type => name == shortName || $".{type.FullName}".EndsWith($".{name}", StringComparison.Ordinal));
            return matches switch
            {
                [var only] => only,
                [] when Runtime.Host.SkipsUnknownComponents => null,
                [] => throw where.Error($"unknown component '{name}'"),
                _ => throw where.Error($"'{name}' could be {string.Join(" or ", matches)}"),
            };
        }
    }

    static void ScanNewAssemblies()
    {
        var engine = typeof(Behaviour).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(Scanned.Add))
        {
            if (assembly != engine && !assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine.GetName().Name))
                continue;
            foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Behaviour))))
            {
                var name = type.GetCustomAttribute<TemplateNameAttribute>()?.Name ?? type.Name;
                ByName[name] = [.. ByName.GetValueOrDefault(name, []), type];
            }
            // An assembly is loaded only when first used; a template may name a class before that.
            foreach (var reference in assembly.GetReferencedAssemblies().Where(IsOurs))
                Assembly.Load(reference);
        }
        if (AppDomain.CurrentDomain.GetAssemblies().Any(assembly => !Scanned.Contains(assembly)))
            ScanNewAssemblies();
    }

    static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith(nameof(Tarnveil), StringComparison.Ordinal);
}
