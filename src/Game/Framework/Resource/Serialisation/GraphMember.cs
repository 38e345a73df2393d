using System.Reflection;

namespace Tarnveil;

/// <summary>A public field, or a public property that can be set: what an object graph stores of a class.</summary>
sealed record GraphMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    public static List<GraphMember> Of(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(member => new GraphMember(member.Name, member.FieldType, member.GetValue, member.SetValue)),
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is { CanRead: true, CanWrite: true })
            .Select(member => new GraphMember(member.Name, member.PropertyType, member.GetValue, member.SetValue)),
    ];
}
