using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>
/// Copies a subtree outside the scene. Authored members are carried over, with references into the subtree pointed at the copy.
/// Lists are the copy's own; assets and other plain values are shared unless they hold such references.
/// </summary>
[ProcessWide]
sealed class TreeCopier
{
    /// <summary>Tables that held more than this are let go, so that emptying them does not cost every small copy after a scene's.</summary>
    const int KeptEntries = 256;

    static readonly ConcurrentDictionary<Type, bool> MayRefer = [];

    /// <summary>For each type, what carries its authored members over to a copy, in their order.</summary>
    static readonly ConcurrentDictionary<Type, Action<object, object, TreeCopier>> MemberCopiers = [];

    static readonly MethodInfo CopyMemberMethod =
        typeof(TreeCopier).GetMethod(nameof(CopyMember), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// The tables of the last copy, emptied, for the next: effects are copied many times a second. A copy made while another is
    /// under way, on another thread or from inside a member's setter, makes tables of its own.
    /// </summary>
    static TreeCopier? _spare;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Behaviour Original, Behaviour Copy)> _behaviours = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = Interlocked.Exchange(ref _spare, null) ?? new TreeCopier();
        try
        {
            var copy = copier.CopyObject(root, null);
            foreach (var pair in copier._behaviours)
                copier.CopyMembers(pair.Original, pair.Copy);
            return copy;
        }
        finally
        {
            if (copier._copies.Count <= KeptEntries)
            {
                copier._copies.Clear();
                copier._behaviours.Clear();
                _spare = copier;
            }
        }
    }

    static bool HoldsReferences(Type type) => MayRefer.GetOrAdd(type, static type =>
        !type.IsPrimitive && type.GetConstructor(Type.EmptyTypes) is not null && !Resources.IsAssetType(type)
        && AuthoredMembers.Of(type).Copied.Any(member => IsReference(member.Type)));

    static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour))
        || (type.GetElementType() is { } element && IsReference(element)) || type.GenericTypeArguments.Any(IsReference);

    SceneObject CopyObject(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, original.ActiveSelf)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Offset = original.Offset,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (var behaviour in original.Behaviours)
        {
            var twin = copy.Add((Behaviour)Activator.CreateInstance(behaviour.GetType(), nonPublic: true)!);
            _copies[behaviour] = twin;
            _behaviours.Add((behaviour, twin));
        }
        for (var i = 0; i < original.ChildCount; i++)
            CopyObject(original.GetChild(i), copy);
        return copy;
    }

    object CopyMembers(object original, object copy)
    {
        MemberCopiers.GetOrAdd(original.GetType(), CompileMemberCopier)(original, copy, this);
        return copy;
    }

    void CopyMember(AuthoredMember member, object original, object copy) => member.Set(copy, CopyValue(member.Get(original)));

    /// <summary>
    /// Plain values (numbers, colours, vectors, text) go straight across, which passing them through reflection would box;
    /// everything else takes <see cref="CopyMember"/>, which may point it at the copy.
    /// </summary>
    static Action<object, object, TreeCopier> CompileMemberCopier(Type type)
    {
        var (original, copy, copier) =
            (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)), Expression.Parameter(typeof(TreeCopier)));
        var (from, to) = (Expression.Variable(type), Expression.Variable(type));
        var steps = new List<Expression>
        {
            Expression.Assign(from, Expression.Convert(original, type)),
            Expression.Assign(to, Expression.Convert(copy, type)),
        };
        foreach (var member in AuthoredMembers.Of(type).Copied)
        {
            steps.Add(IsPlain(member)
                ? Expression.Assign(Expression.MakeMemberAccess(to, member.Info), Expression.MakeMemberAccess(from, member.Info))
                : Expression.Call(copier, CopyMemberMethod, Expression.Constant(member), original, copy));
        }
        return Expression.Lambda<Action<object, object, TreeCopier>>(Expression.Block([from, to], steps), original, copy, copier).Compile();
    }

    static bool IsPlain(AuthoredMember member) =>
        (member.Type.IsValueType || member.Type == typeof(string)) && member.Info switch
        {
            FieldInfo field => !field.IsInitOnly && !field.IsLiteral,
            PropertyInfo property => property is { GetMethod: not null, SetMethod: not null } && property.GetIndexParameters().Length == 0,
            _ => false,
        };

    object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        SceneObject or Behaviour => _copies.GetValueOrDefault(value, value),
        Array array => Remap((Array)array.Clone()),
        IList list when list.GetType().GetConstructor(Type.EmptyTypes) is not null =>
            Remap((IList)Activator.CreateInstance(list.GetType(), [list])!),
        _ => HoldsReferences(value.GetType()) ? CopyMembers(value, Activator.CreateInstance(value.GetType())!) : value,
    };

    IList Remap(IList items)
    {
        // Numbers and colours need no remapping, and reading them through the untyped list would box each one.
        if (HoldsValues(items.GetType()))
            return items;
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    static bool HoldsValues(Type listType) =>
        (listType.IsArray ? listType.GetElementType() : listType.IsConstructedGenericType
            && listType.GetGenericTypeDefinition() == typeof(List<>) ? listType.GenericTypeArguments[0] : null) is { IsValueType: true };
}
