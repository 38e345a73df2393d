/*
 * Keeps one table per type that leads from a content key to a member. The constructor gathers the
 * members of the whole hierarchy, drops those that content may not set and numbers the rest in
 * order. Names and second keys are indexed in simplified form, and Find simplifies what it is
 * asked for in the same way.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>What content can set on a type: its <see cref="AuthoredAttribute"/> members and, on a plain class, all public ones.</summary>
[ProcessWide]
public sealed class AuthoredMembers
{
    /// <summary>
    /// MembersOf visits each base class itself, so inherited members must stay out here or they
    /// would come up twice.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, AuthoredMembers> Known = [];

    readonly Dictionary<string, AuthoredMember> _byKey = new(StringComparer.OrdinalIgnoreCase);

    AuthoredMembers(Type type)
    {
        var isPlain = !type.IsAssignableTo(typeof(Behaviour));
        var members = MembersOf(type)
            .Where(info => info.IsDefined(typeof(AuthoredAttribute), inherit: false) || (isPlain && IsPublicAndSettable(info)))
            .Select((info, order) => new AuthoredMember(info, order))
            .ToArray();
        Copied = Array.FindAll(members, member => member.CanRead);
        foreach (var member in members)
        {
            // Base classes come first, so a derived member whose key is the same replaces the
            // base's here, while Copied keeps both.
            _byKey[Simplify(member.Info.Name)] = member;
            if (member.Info.GetCustomAttribute<AuthoredAttribute>()?.Key is { } key)
                _byKey[Simplify(key)] = member;
        }
    }

    internal AuthoredMember[] Copied { get; }

    public static AuthoredMembers Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    public AuthoredMember? Find(string key) => _byKey.GetValueOrDefault(Simplify(key));

    /// <summary>Base classes first; within a class fields, then properties, each as declared.</summary>
    static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null ? [] : [.. MembersOf(type.BaseType), .. type.GetFields(Declared), .. type.GetProperties(Declared)];

    static bool IsPublicAndSettable(MemberInfo info) =>
        info is FieldInfo { IsPublic: true, IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true };

    /// <summary>
    /// The prefix goes before the underscores do, or "m_max-speed" would end as "mmaxspeed" and not
    /// as "maxspeed".
    /// </summary>
    static string Simplify(string name) => (name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name).Replace("_", "").Replace("-", "");
}
