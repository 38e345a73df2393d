/*
 * Reads and writes a field or a property through one interface, by reflection. The constructor
 * settles which of the two it is: either _field is set, or _setter is and perhaps _getter. Get
 * needs CanRead to be true, since a property without a getter has nothing to invoke.
 */
using System.Reflection;

namespace Tarnveil.Engine;

/// <summary>A field or property that content can set.</summary>
public sealed class AuthoredMember
{
    readonly FieldInfo? _field;
    readonly MethodInvoker? _getter;
    readonly MethodInvoker? _setter;

    internal AuthoredMember(MemberInfo info, int order)
    {
        (Info, Order) = (info, order);
        if (info is PropertyInfo property)
        {
            Type = property.PropertyType;
            // Private accessors count too, as GetMethod and SetMethod return them whatever their
            // visibility.
            _getter = property.GetMethod is { } getter ? MethodInvoker.Create(getter) : null;
            _setter = MethodInvoker.Create(property.SetMethod ?? throw new InvalidOperationException($"{info.Name} needs a setter."));
        }
        else
        {
            _field = (FieldInfo)info;
            Type = _field.FieldType;
        }
    }

    public MemberInfo Info { get; }
    public Type Type { get; }
    public bool CanRead => _field is not null || _getter is not null;

    internal int Order { get; }

    public object? Get(object target) => _field is null ? _getter!.Invoke(target) : _field.GetValue(target);

    public void Set(object target, object? value)
    {
        if (_field is null)
            _setter!.Invoke(target, value);
        else
            _field.SetValue(target, value);
    }
}
