/*
 * Walks a method's IL one instruction at a time and yields the method behind each method token.
 * The static constructor first sorts the runtime's opcodes into two tables, which Callees uses to
 * recognise an instruction and OperandSize to step over its operand. A wrong size would make
 * operand bytes read as opcodes. The walk is lazy, and a method called twice is yielded twice;
 * Warmup filters the repeats.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tarnveil.Engine;

/// <summary>Reads the methods that a method's body calls, creates or takes the address of.</summary>
static class CallReader
{
    const int TwoByteLead = 0xFE;

    static readonly OpCode?[] OneByte = new OpCode?[256];
    static readonly OpCode?[] TwoByte = new OpCode?[256];

    static CallReader()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // Two-byte opcodes are negative as a short; unsigned, ceq is 0xFE01 and goes to slot
            // 0x01 of the second table.
            var value = (ushort)code.Value;
            if (value >> 8 == TwoByteLead)
                TwoByte[value & 0xFF] = code;
            else if (value < 0x100)
                OneByte[value] = code;
        }
    }

    /// <summary>The callees, with the caller's own type arguments filled in. A body that cannot be read gives none.</summary>
    public static IEnumerable<MethodBase> Callees(MethodBase caller)
    {
        var il = caller.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;

        // Tokens in generic code may refer to type parameters, which resolve to real types only
        // with these arguments.
        var typeArguments = caller.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == TwoByteLead && at + 1 < il.Length ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            // Without a known opcode the operand's length is unknown too, so the walk ends;
            // callees already yielded stand.
            if (code is not { } known)
                yield break;

            if (known.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                // Resolved here but yielded below, since C# allows no yield return inside a try
                // block with a catch.
                MethodBase? callee = null;
                try
                {
                    callee = caller.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                }
                catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException)
                {
                    // A method of a library that is not there, or one that only a subclass may resolve.
                }

                if (callee is not null)
                    yield return callee;
            }

            at += OperandSize(known, il, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: 3 targets take 16 bytes. A
    /// count cut off by the end of the body falls to the default 4, which ends the walk.
    /// </summary>
    static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= il.Length => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
