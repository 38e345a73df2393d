/*
 * Moves one field of a row between its three forms: the text of a source cell, the value in the
 * field, and the bytes of the blob. Parse and Write choose the form by the value that the field
 * holds at that moment, while Read goes by the field's declared type. Numbers and flags have
 * binary forms of their own; strings and lists travel as text, so Read hands that text to Parse.
 * Read and Write must change together, because a mismatch would shift every later value in the
 * blob.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Tarnveil;

/// <summary>One field of a row: how it is written in a source cell and how it is stored in the blob.</summary>
public sealed class Column(FieldInfo member)
{
    /// <summary>
    /// A text that itself contains this character comes back from a list as two entries.
    /// </summary>
    const char Separator = ';';

    public string Name => member.Name;

    public T? Mark<T>() where T : Attribute => member.GetCustomAttribute<T>();

    /// <summary>
    /// Parse and Write need a value here to recognise the type, so string and list fields must
    /// start non-null; a null ends in Unsupported.
    /// </summary>
    public object ValueIn(TableRow row) => member.GetValue(row)!;

    /// <summary>Sets the field from a cell's text.</summary>
    public void Parse(TableRow row, string text) => member.SetValue(row, ValueIn(row) switch
    {
        int => SheetGenCommonFunc.ParseInt(text),
        float => SheetGenCommonFunc.ParseFloat(text),
        bool => text == "1" || (text != "0" && bool.Parse(text)),
        string => text,
        List<int> => SheetGenCommonFunc.GetListInt(text, Separator),
        List<float> => SheetGenCommonFunc.GetListFloat(text, Separator),
        List<string> => SheetGenCommonFunc.GetListString(text, Separator),
        _ => throw Unsupported(),
    });

    public void Read(TableRow row, DynamicPacket packet)
    {
        switch (Type.GetTypeCode(member.FieldType))
        {
            case TypeCode.Int32:
                member.SetValue(row, packet.PackReadInt32());
                break;
            case TypeCode.Single:
                member.SetValue(row, packet.PackReadFloat());
                break;
            case TypeCode.Boolean:
                member.SetValue(row, packet.PackReadBoolean());
                break;
            // Strings and lists both land here. Parse then tells them apart by the field's initial
            // value.
            default:
                Parse(row, packet.PackReadString());
                break;
        }
    }

    public void Write(TableRow row, DynamicPacket packet)
    {
        switch (ValueIn(row))
        {
            case int number:
                packet.PackWrite(number);
                break;
            case float number:
                packet.PackWrite(number);
                break;
            case bool flag:
                packet.PackWrite(flag);
                break;
            case var other:
                // A counted byte array has the very layout of a table string.
                packet.PackWrite(Encoding.UTF8.GetBytes(AsText(other)));
                break;
        }
    }

    /// <summary>
    /// Reverses the list cases of Parse: 3 and 5 become "3;5". An empty integer list needs its own
    /// word, since joining nothing gives an empty text, which ParseInt refuses. The invariant
    /// culture keeps the output readable by the parsers on any machine.
    /// </summary>
    string AsText(object value) => value switch
    {
        string text => text,
        List<int> { Count: 0 } => SheetGenCommonFunc.EmptyIntList,
        List<int> numbers => string.Join(Separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))),
        List<float> numbers => string.Join(Separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))),
        List<string> texts => string.Join(Separator, texts),
        _ => throw Unsupported(),
    };

    NotSupportedException Unsupported() => new($"Column {Name} has a type that tables cannot hold.");
}
