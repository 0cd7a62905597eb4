/*
 * Guards repeatability by inspecting compiled code instead of playing: reflection searches the
 * game and world assemblies for static fields that can change, and the metadata reader searches
 * the game assembly for calls to clocks, sleep and shared chance.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Cavorin.Tests;

/// <summary>What lets many games run side by side in one process, each the same every time.</summary>
public sealed class HouseRulesTests
{
    private static readonly Assembly GameCode = typeof(Level).Assembly;

    [Fact]
    public void NoStateIsStatic()
    {
        // Compiler-generated fields count only when they back a public property with a setter:
        // splitting <Score>k__BackingField at the angle brackets leaves Score at index 1.
        var mutable =
            from type in GameCode.GetTypes().Concat(typeof(World).Assembly.GetTypes())
            where !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field is { IsInitOnly: false, IsLiteral: false } && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsDefined(typeof(CompilerGeneratedAttribute)) || type.GetProperty(field.Name.Split('<', '>')[1])?.CanWrite == true
            select $"{type.Name}.{field.Name}";
        Assert.Empty(mutable);
    }

    [Fact]
    public void TheGameKnowsNoWallClockAndNoUnseededChance()
    {
        using var file = new PEReader(File.OpenRead(GameCode.Location));
        var metadata = file.GetMetadataReader();
        // Member references name what is defined outside the assembly. They are reduced to type
        // and member name, without namespace, to match the list below.
        var used =
            from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
            where member.Parent.Kind == HandleKind.TypeReference
            select $"{metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)member.Parent).Name)}.{metadata.GetString(member.Name)}";
        Assert.Empty(used.Intersect(
            ["DateTime.get_Now", "DateTime.get_UtcNow", "Stopwatch.StartNew", "Stopwatch.GetTimestamp", "Random.get_Shared", "Thread.Sleep"]));
    }
}
