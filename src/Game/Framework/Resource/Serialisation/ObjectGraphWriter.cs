/*
 * Turns an object graph into bytes depth first, through one shared writer and one id counter.
 * Write puts the header and end marker around the root; WriteValue picks a record by runtime type,
 * and arrays, lists and classes come back to it through WriteAll, one level deeper. Members are
 * written in place, not as references, so an object reached twice is stored twice and a cycle ends
 * in the depth exception.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Tarnveil;

/// <summary>Writes plain classes, lists and primitives as the MS-NRBF object graph that <see cref="ObjectGraphReader"/> reads.</summary>
public sealed class ObjectGraphWriter
{
    /// <summary>
    /// The root is at depth 0, so a value at 32 is still written and a non-null one at 33 throws.
    /// </summary>
    const int MaxDepth = 32;
    const int RootId = 1;
    const byte AnyObject = 2;

    readonly BinaryWriter output;
    int nextId = RootId;

    ObjectGraphWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        output.Write((byte)SerializationRecordType.SerializedStreamHeader);
        // Root id, header id, then version 1.0. Begin hands out RootId first, so a root whose
        // record takes an id matches the header.
        foreach (var field in (int[])[RootId, -1, 1, 0])
        {
            output.Write(field);
        }

        new ObjectGraphWriter(output).WriteValue(root, 0);
        output.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    void WriteValue(object? value, int depth)
    {
        switch (value)
        {
            case not null when depth > MaxDepth:
                throw new NotSupportedException("The graph is circular or too deep.");
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString);
                output.Write(text);
                break;
            case ValueType:
                WritePrimitive(value);
                break;
            // Must stay ahead of IList, which arrays also implement.
            case Array array:
                Begin(SerializationRecordType.ArraySingleObject);
                output.Write(array.Length);
                WriteAll(array, depth);
                break;
            case IList list:
                // The copy has no spare slots, so _size equals its length. A list costs two
                // levels: at depth 3, its array is at 4 and its items at 5.
                WriteClass("System.Collections.ArrayList", ["_items", "_size"], [list.Cast<object>().ToArray(), list.Count], depth);
                break;
            default:
                var members = GraphMember.Of(value.GetType());
                WriteClass(value.GetType().FullName!, members.ConvertAll(m => m.Name), members.ConvertAll(m => m.Get(value)), depth);
                break;
        }
    }

    void WritePrimitive(object value)
    {
        // The codes are the format's primitive type numbers. An enum matches no arm, not even int,
        // and throws.
        var (code, bytes) = value switch
        {
            bool flag => (1, BitConverter.GetBytes(flag)),
            double number => (6, BitConverter.GetBytes(number)),
            int number => (8, BitConverter.GetBytes(number)),
            long number => (9, BitConverter.GetBytes(number)),
            float number => (11, BitConverter.GetBytes(number)),
            uint number => (15, BitConverter.GetBytes(number)),
            _ => throw new NotSupportedException($"A {value.GetType().Name} cannot be stored."),
        };
        output.Write([(byte)SerializationRecordType.MemberPrimitiveTyped, (byte)code, .. bytes]);
    }

    void WriteClass(string typeName, List<string> names, List<object?> values, int depth)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes);
        output.Write(typeName);
        output.Write(names.Count);
        // The format wants every name, then every type, then the values in the same order.
        names.ForEach(output.Write);
        names.ForEach(_ => output.Write(AnyObject));
        WriteAll(values, depth);
    }

    void WriteAll(IEnumerable values, int depth)
    {
        foreach (var value in values)
        {
            WriteValue(value, depth + 1);
        }
    }

    void Begin(SerializationRecordType type)
    {
        output.Write((byte)type);
        output.Write(nextId++);
    }
}
