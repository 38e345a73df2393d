/*
 * Checks that CallReader.Callees finds the methods a body calls, with their actual type arguments.
 * Caller serves as the body to read and is never run, and Describe turns each method found into
 * text that can be compared.
 */
using System.Reflection;

namespace Tarnveil.Engine.Tests;

public sealed class CallReaderTests
{
    enum Shade { Dark, Light }

    [Fact]
    public void Finds_the_generic_code_that_a_body_calls_with_its_own_types_past_a_switch()
    {
        var caller = typeof(CallReaderTests).GetMethod(nameof(Caller), BindingFlags.NonPublic | BindingFlags.Static)!;
        var callees = CallReader.Callees(caller).Select(Describe).ToList();

        Assert.Contains("Dictionary`2<Shade,Int32>..ctor", callees);
        Assert.Contains("Dictionary`2<Shade,Int32>.TryGetValue", callees);
        Assert.Contains("List`1<Shade>.Add", callees);
    }

    [Fact]
    public void Reads_nothing_from_a_method_without_a_body() =>
        Assert.Empty(CallReader.Callees(typeof(IDisposable).GetMethod(nameof(IDisposable.Dispose))!));

    static string Describe(MethodBase callee)
    {
        // An open generic type has no type arguments and would come out as empty brackets, so the
        // names also show that Shade was filled in.
        var owner = callee.DeclaringType!;
        return $"{owner.Name}<{string.Join(',', owner.GenericTypeArguments.Select(type => type.Name))}>.{callee.Name}";
    }

    static int Caller(int pick)
    {
        var counts = new Dictionary<Shade, int>();
        // Neighbouring cases become a jump table whose length depends on their number. The calls
        // below are found only if the reader steps over it exactly.
        switch (pick)
        {
            case 0: return 1;
            case 1: return 2;
            case 2: return 3;
        }

        var shades = new List<Shade>();
        shades.Add(Shade.Light);
        return counts.TryGetValue(Shade.Dark, out var count) ? count : shades.Count;
    }
}
