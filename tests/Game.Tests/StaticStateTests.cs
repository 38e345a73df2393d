/*
 * Guards the reset of static state between games: it scans whole assemblies by reflection for
 * types with static fields that can change, and fails with the names of those that are not
 * registered in Statics.Owners. State that is meant to last for the whole process is exempted with
 * ProcessWideAttribute.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Tarnveil.Desktop;

namespace Tarnveil.Tests;

public sealed class StaticStateTests
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Every_static_that_can_change_is_behind_the_reset()
    {
        // One type stands for each assembly to scan.
        Type[] samples = [typeof(Runtime), typeof(Game), typeof(TableManager), typeof(Singleton<>), typeof(GameHost)];
        var holders = samples.SelectMany(sample => sample.Assembly.GetTypes()).Where(HasChangingStatics).ToList();
        // Registration happens in static constructors, which may not have run yet, so they are
        // forced before the owners are compared.
        foreach (var holder in holders.Where(type => !type.IsGenericType))
            RuntimeHelpers.RunClassConstructor(holder.TypeHandle);

        Assert.Empty(holders.Except(Statics.Owners).Where(type => !RegistersOnceClosed(type)).Select(type => type.FullName));
    }

    /// <summary>A generic type's static constructor cannot run without a type argument, so having one has to do.</summary>
    static bool RegistersOnceClosed(Type type) =>
        type is { IsGenericType: true, TypeInitializer: not null } && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);

    static bool HasChangingStatics(Type type) =>
        !type.Name.StartsWith('<') && !IsProcessWide(type) && type.GetFields(OwnStatics).Any(field =>
            field is { IsInitOnly: false, IsLiteral: false } && !IsProcessWide(field) && !IsProcessWide(PropertyBehind(field)));

    static bool IsProcessWide(MemberInfo? member) => member?.IsDefined(typeof(ProcessWideAttribute)) == true;

    /// <summary>
    /// An auto-property's field is named like "&lt;Score&gt;k__BackingField", which splits into "",
    /// "Score" and the rest, so element 1 is the property that carries the attribute. A plain field
    /// name has no element 1, and the empty name finds no property.
    /// </summary>
    static PropertyInfo? PropertyBehind(FieldInfo field) => field.DeclaringType!.GetProperty(field.Name.Split('<', '>').ElementAtOrDefault(1) ?? "", OwnStatics);
}
