/*
 * Decodes the bytes into records, then walks them beside the declared types, starting from the
 * requested one. Bind chooses by record and type: classes go to BindClass, arrays to BindItems,
 * and lists through BindList to BindItems. Members and elements come back to Bind one level
 * deeper. Each Read makes its own reader, so the budget of values covers one whole graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tarnveil;

/// <summary>
/// Reads an MS-NRBF object graph into plain classes, lists and primitives. The classes' declarations decide what is created,
/// never the type names in the stream.
/// </summary>
public sealed class ObjectGraphReader
{
    const int MaxDepth = 32;

    // A few bytes can describe a vast or circular graph.
    int valuesLeft = 1_000_000;

    ObjectGraphReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are damaged or describe something other than a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes) where T : class
    {
        try
        {
            return (T)new ObjectGraphReader().Bind(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T), 0)!;
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static InvalidDataException Expected(Type type) => new($"Expected {type.Name}.");

    object? Bind(object? value, Type type, int depth)
    {
        // Each call spends one value, and a primitive record spends two because its content is
        // bound again. Depth 32 passes and 33 throws, which ends a graph that contains itself.
        if (--valuesLeft < 0 || depth > MaxDepth)
        {
            throw new InvalidDataException("The graph is too large.");
        }

        // Nothing is converted in the last case: a stored int meant for a long member throws.
        return value switch
        {
            null => null,
            PrimitiveTypeRecord primitive => Bind(primitive.Value, type, depth),
            ArrayRecord array when type.IsSZArray => BindItems(array, array.Lengths[0], type.GetElementType()!, depth),
            ClassRecord list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => BindList(list, type, depth),
            ClassRecord record when record.TypeName.Name == type.Name => BindClass(record, type, depth),
            _ => value.GetType() == type ? value : throw Expected(type),
        };
    }

    object BindClass(ClassRecord record, Type type, int depth)
    {
        var result = Activator.CreateInstance(type)!;
        foreach (var member in GraphMember.Of(type))
        {
            // Serialisers that walk fields store a property under its backing field's name.
            var name = record.HasMember(member.Name) ? member.Name : $"<{member.Name}>k__BackingField";
            // A member that is absent or null in the stream keeps what the constructor gave it.
            if (record.HasMember(name) && Bind(record.GetRawValue(name), member.Type, depth + 1) is { } value)
            {
                member.Set(result, value);
            }
        }

        return result;
    }

    object BindList(ClassRecord list, Type type, int depth) =>
        list.HasMember("_items") && list.HasMember("_size")
        && list.GetRawValue("_items") is ArrayRecord items && list.GetRawValue("_size") is int size
            ? Activator.CreateInstance(type, [BindItems(items, size, type.GenericTypeArguments[0], depth)])!
            : throw Expected(type);

    Array BindItems(ArrayRecord array, int count, Type itemType, int depth)
    {
        // The declared length is checked before GetArray allocates. A list's backing array may
        // have spare null slots, so nulls are allowed here: with length 4 and count 3, the fourth
        // slot is never bound.
        if (array.Lengths is not [var length] || length > valuesLeft || count < 0 || count > length
            || array.GetType().GetMethod(nameof(SZArrayRecord<>.GetArray), [typeof(bool)])?.Invoke(array, [true]) is not IList stored)
        {
            throw Expected(itemType.MakeArrayType());
        }

        var items = Array.CreateInstance(itemType, count);
        for (var i = 0; i < count; i++)
        {
            // Within the count, a null element is refused.
            items.SetValue(Bind(stored[i], itemType, depth + 1) ?? throw Expected(itemType), i);
        }

        return items;
    }
}
