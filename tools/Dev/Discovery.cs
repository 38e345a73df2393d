namespace Tarnveil.Tools;

/// <summary>Finds this tool's commands and rules, so that adding one means adding one file.</summary>
static class Discovery
{
    /// <summary>A new instance of every class here that is a <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
