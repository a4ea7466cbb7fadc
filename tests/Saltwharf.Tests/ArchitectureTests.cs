/*
 * These tests check the compiled assemblies by reflection instead of running the game. One reads
 * the references in each assembly's manifest; the other two search the method bodies for calls.
 * Calls scans the bytes for call instructions, Resolve turns the token after each into a method,
 * and the tests filter the resulting pairs of caller and callee.
 */
using System.Reflection;

namespace Saltwharf.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Saltwharf.Engine", false)]
    [InlineData("Saltwharf.Game", false)]
    [InlineData("Saltwharf.Content", false)]
    [InlineData("Saltwharf.Services", false)]
    [InlineData("Saltwharf.Desktop", true)]
    public void OnlyTheDesktopProgramKnowsTheGraphicsLibraries(string project, bool knows)
    {
        // The manifest lists direct references only, so a library reached through another project
        // does not count.
        var references = Assembly.Load(project).GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Equal(knows, references.Exists(name => name.Contains("Raylib")));
        Assert.Equal(knows, references.Exists(name => name.Contains("Skia")));
    }

    [Fact]
    public void ContentReadsNoneOfTheGamesStaticInstances()
    {
        string[] statics = ["get_instance", "get_Instance", "get_Incense"];

        // An offending call appears in the failure message as text, through the record's ToString.
        Assert.Empty(
            from call in Calls("Saltwharf.Content")
            where call.Callee.IsStatic && statics.Contains(call.Callee.Name) &&
                call.Callee.DeclaringType!.Assembly == typeof(TimerManager).Assembly
            select call.ToString());
    }

    [Fact]
    public void TheGameRegistersNoTimerWithoutAnOwner()
    {
        var ownerless = typeof(TimerManager).GetMethod(
            nameof(TimerManager.Register), BindingFlags.NonPublic | BindingFlags.Static, [typeof(Timer)]);
        var owned = typeof(TimerManager).GetMethod(nameof(TimerManager.Register), [typeof(Timer), typeof(Component)]);

        Assert.NotNull(ownerless);
        // The owned overload must be the one and only caller. Distinct allows it to make the call
        // several times, and the test also fails if nobody calls.
        Assert.Equal(
            [owned],
            Calls("Saltwharf.Game").Where(call => call.Callee == ownerless).Select(call => call.Caller).Distinct());
    }

    // Every method that the project's code calls, lambdas and local functions included. The operand of each call
    // instruction is a method token; a byte that only looks like one resolves to nothing that is asked about.
    private static IEnumerable<Call> Calls(string project)
    {
        const byte call = 0x28, callVirtual = 0x6F;
        foreach (var type in Assembly.Load(project).GetTypes())
        {
            // Reflection lists constructors apart from methods. DeclaredOnly keeps an inherited
            // method from being scanned again under each derived type.
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                // An abstract method has no body and yields no calls.
                var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
                // Moving on by one byte rather than one instruction needs no table of operand
                // lengths and misses no call. The bound leaves room for the opcode and its
                // four-byte token.
                for (var at = 0; at + 4 < code.Length; at++)
                {
                    if (code[at] is not (call or callVirtual))
                        continue;
                    if (Resolve(method, BitConverter.ToInt32(code, at + 1)) is { } callee)
                        yield return new Call(method, callee);
                }
            }
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        const int methodDefinition = 0x06, memberReference = 0x0A, genericMethodInstance = 0x2B;
        // The top byte names the metadata table and the rest is the row: 0x0A000012 is row 0x12 of
        // the member references.
        if ((token >>> 24) is not (methodDefinition or memberReference or genericMethodInstance))
            return null;

        try
        {
            // A token inside generic code may refer to the type parameters around it, so they are
            // passed along.
            return caller.Module.ResolveMethod(
                token,
                caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null,
                caller.IsGenericMethod ? caller.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            // A row beyond the table's end throws ArgumentOutOfRangeException, which is caught
            // here too.
            return null;
        }
    }

    private sealed record Call(MethodBase Caller, MethodBase Callee)
    {
        public override string ToString() =>
            $"{Caller.DeclaringType!.Name}.{Caller.Name} reads {Callee.DeclaringType!.Name}.{Callee.Name}";
    }
}
