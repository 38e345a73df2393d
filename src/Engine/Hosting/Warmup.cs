using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnveil.Engine;

/// <summary>
/// Does on spare threads, behind the first loading screen, what would otherwise stall the frame that first needs it.
/// Nothing waits for it: whatever is asked for too early is simply made on the spot.
/// </summary>
public static class Warmup
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How far to follow generic code into what it calls: far enough for a collection's inner workings.</summary>
    const int GenericDepth = 3;

    /// <summary>
    /// Has the runtime compile every method of these assemblies but for the generic ones, and then the generic code that they
    /// call with types of their own, such as a dictionary keyed by one of the game's enums, which would otherwise be made on the
    /// spot, in the first frame that needs it.
    /// </summary>
    public static Task Compile(params Assembly[] assemblies) => Task.Run(() =>
    {
        var plain = new List<MethodBase>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsGenericType))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsGenericMethod && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    plain.Add(method);
                }
            }
        }

        var seen = new HashSet<(RuntimeMethodHandle, Type?)>();
        plain.ForEach(method => CompileGenericCallees(method, seen, GenericDepth));
    });

    static void CompileGenericCallees(MethodBase caller, HashSet<(RuntimeMethodHandle, Type?)> seen, int depth)
    {
        foreach (var callee in CallReader.Callees(caller))
        {
            var isInstance = callee.IsGenericMethod || callee.DeclaringType is { IsConstructedGenericType: true };
            if (!isInstance || callee.ContainsGenericParameters || callee.DeclaringType is not { ContainsGenericParameters: false } owner
                || callee.IsAbstract || !seen.Add((callee.MethodHandle, owner)))
                continue;

            try
            {
                Type[] arguments = [.. owner.GenericTypeArguments, .. callee.IsGenericMethod ? callee.GetGenericArguments() : []];
                RuntimeHelpers.PrepareMethod(callee.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
            }
            catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException)
            {
                // Some instances cannot be made ahead, such as those over byref-like types; they are made when called.
                continue;
            }

            if (depth > 1)
                CompileGenericCallees(callee, seen, depth - 1);
        }
    }

    /// <summary>Builds every template, those in the given folders first, cuts every model and reads every picture's file.</summary>
    public static Task LoadContent(params string[] firstFolders) => Task.Run(() =>
    {
        ForEach<Template>(firstFolders.Append("").SelectMany(Resources.List<Template>).Distinct(), Rehearse);
        ForEach<Model>(Resources.List<Model>(), model => _ = model.Bounds);
        ForEach<Sprite>(Resources.List<Sprite>());
    });

    public static Task LoadSounds(IEnumerable<string> paths) => Task.Run(() => ForEach<AudioClip>(paths));

    /// <summary>
    /// Copying compiles a copier for each type when it first meets it, and the reflection that it still uses for references
    /// compiles an accessor for each such member when it is used for the second time.
    /// </summary>
    static void Rehearse(Template template) => TreeCopier.Copy(TreeCopier.Copy(template.Prototype));

    static void ForEach<T>(IEnumerable<string> paths, Action<T>? prepare = null) where T : class, IAsset<T>
    {
        foreach (var path in paths)
        {
            try
            {
                if (Resources.Peek<T>(path) is { } asset)
                    prepare?.Invoke(asset);
            }
            catch (ContentException)
            {
                // Some files are only pieces of others, and a real fault is reported to whoever asks for the asset.
            }
        }
    }
}
