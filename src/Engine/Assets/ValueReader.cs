/*
 * Turns parsed content nodes into the typed values that members are declared with. Read looks up
 * the reader for a type, which Choose picks on first use, and runs it on the node. Lists,
 * dictionaries and objects call Read again for their parts, and ReadObject goes through Fill, so
 * nested content is converted by recursion. The from object is handed down unchanged, because
 * references are looked up starting at it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>Converts content values to the types that code declares.</summary>
[ProcessWide]
static class ValueReader
{
    /// <summary>
    /// A reader captures only its type; the node and from come with each call, so one kept reader
    /// serves any content.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Reader> Readers = [];

    /// <param name="from">The object that references to other objects are resolved from; null outside a template.</param>
    delegate object? Reader(DataNode node, SceneObject? from);

    public static object? Read(DataNode node, Type type, SceneObject? from) => Readers.GetOrAdd(type, Choose)(node, from);

    /// <summary>Sets the members that a map names, in the order the class declares them.</summary>
    /// <param name="faults">Takes the mistakes, which are otherwise thrown, so that one member's does not hide the next.</param>
    public static void Fill(object target, DataNode map, SceneObject? from, List<ContentException>? faults = null)
    {
        var members = AuthoredMembers.Of(target.GetType());
        var given = map.Entries.Select(entry => (entry.Key, Member: members.Find(entry.Key), entry.Value));
        // A name without a member has a null order and sorts first, so without a faults list an
        // unknown key throws before any member is set.
        foreach (var (key, member, value) in given.OrderBy(entry => entry.Member?.Order))
        {
            try
            {
                if (member is null)
                    throw value.Error($"{target.GetType().Name} has no field '{key}'");
                // A key with a null value leaves the member as it was.
                if (!value.IsNull)
                    member.Set(target, Read(value, member.Type, from));
            }
            catch (ContentException fault) when (faults is not null)
            {
                // Nested objects are filled without this list, so each stops at its first mistake
                // and the member that would hold it stays unset.
                faults.Add(fault);
            }
        }
    }

    /// <summary>
    /// The first match wins, so order matters: strings and dictionaries are enumerable too and must
    /// be tested before lists.
    /// </summary>
    static Reader Choose(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(DataNode))
            return (node, _) => node;
        if (type == typeof(string))
            return (node, _) => node.Text;
        if (type.IsEnum)
            return (node, _) => ReadEnum(node, type);
        if (type.IsPrimitive)
            return (node, _) => ReadPrimitive(node, type);
        if (type == typeof(Vector2))
            return (node, _) => new Vector2(node.Floats(2));
        if (type == typeof(Vector3))
            return (node, _) => new Vector3(node.Floats(3));
        if (type == typeof(Vector4))
            return (node, _) => new Vector4(node.Floats(4));
        if (type == typeof(Quaternion))
            return (node, _) => Quaternion.Euler(node.As<Vector3>());
        // The method is invoked without a target, so it must be static. Unwrapped exceptions let
        // Fill catch a ContentException thrown inside it.
        if (type.GetInterface(typeof(IAuthoredValue<>).Name) is not null && type.GetMethod("Read", [typeof(DataNode)]) is { } read)
            return (node, _) => read.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);
        // A path that finds nothing throws here; as the lookup goes through Peek, it is not added
        // to Resources.Missing.
        if (Resources.IsAssetType(type))
            return (node, from) => ReadAsset(node, type, from);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour)))
            return (node, from) => ReadReference(node, type, from);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return (node, from) => ReadDictionary(node, type, from);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return (node, from) => ReadList(node, type, from);
        return (node, from) => ReadObject(node, type, from);
    }

    static object ReadEnum(DataNode node, Type type)
    {
        // A list combines flags: [A, B] becomes "A,B", which TryParse reads as both. Hyphens are
        // dropped only on the second try, so "top-left" finds TopLeft while "-1" is still read as
        // a negative number.
        var name = node.IsList ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        return Enum.TryParse(type, name, ignoreCase: true, out var value) || Enum.TryParse(type, name.Replace("-", ""), ignoreCase: true, out value)
            ? value
            : throw node.Error($"'{name}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// Text is converted with the invariant culture, so "1.5" means the same on any machine.
    /// Malformed text, or a number out of range such as 300 for a byte, becomes an error at the
    /// node.
    /// </summary>
    static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            return type == typeof(float) ? node.Float() : Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }
    }

    /// <summary>A path names a shared asset; a map spells out one of the template's own.</summary>
    static object? ReadAsset(DataNode node, Type type, SceneObject? from) =>
        node.IsMap && type.GetConstructor(Type.EmptyTypes) is not null ? ReadObject(node, type, from)
        : node.Text == TemplateSource.None ? null
        : Resources.Peek(type, node.Text) ?? throw node.Error($"there is no {type.Name} at '{node.Text}'");

    static object? ReadReference(DataNode node, Type type, SceneObject? from)
    {
        if (node.Text == TemplateSource.None)
            return null;
        // Find from the object itself goes first; only when it fails does the search climb through
        // the parents. With from null, any name but None ends in the error below.
        var target = node.Text == "." ? from : from?.Find(node.Text);
        // The nearest object of that name wins, so that a piece used twice refers to its own parts.
        for (var scope = from; target is null && scope is not null; scope = scope.Parent)
            target = scope.FindDeep(node.Text);
        if (target is null)
            throw node.Error($"there is no object '{node.Text}'");
        if (type == typeof(SceneObject))
            return target;
        // The first behaviour that fits is taken, and one of a derived type fits too.
        return Array.Find(target.Behaviours.ToArray(), type.IsInstanceOfType) ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }

    static IDictionary ReadDictionary(DataNode node, Type type, SceneObject? from)
    {
        // The type needs a parameterless constructor and its key and value types as its own
        // generic arguments. Keys are converted like values, so "1" and "01" become one int key
        // and the later entry wins.
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.Entries)
            dictionary[Read(value.With(key), type.GenericTypeArguments[0], from)!] = Read(value, type.GenericTypeArguments[1], from);
        return dictionary;
    }

    static object ReadList(DataNode node, Type type, SceneObject? from)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(node.Items[i], itemType, from), i);
        // An array satisfies array types and interfaces such as IReadOnlyList; other types, such
        // as List, are built by a constructor that takes the items.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    static object ReadObject(DataNode node, Type type, SceneObject? from)
    {
        // The parameterless constructor may be private. Members that the map leaves out keep the
        // values it gave them.
        var value = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(value, node, from);
        return value;
    }
}
