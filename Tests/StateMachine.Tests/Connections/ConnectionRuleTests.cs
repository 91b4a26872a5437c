/*
 * Checks which port types the state machine graph lets connect and how the conversion tables
 * behind that decision behave. Most tests start a TestHost and ask
 * StateMachineAsset.TypesAreConnectable or TypeAdapter about pairs of types. One test passes the
 * host an extra assembly, generated by OneWayTable, to see what a table with only one direction
 * does. The last test needs no host, as it only looks at conversion operators.
 */
using System.Reflection;
using System.Reflection.Emit;
using Engine;
using Orvanta.GraphCore;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Connections;

/// <summary>
/// KindA and KindB have nothing in common but being structs, so a connection between them can only
/// come from the table OneWayTable builds.
/// </summary>
public struct KindA;

public struct KindB;

public class ConnectionRuleTests
{
    /// <summary>
    /// The order is tied to Expected: entry n is both row n and column n. A new type needs a new
    /// row there and one more digit in each existing row.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        typeof(EntryPort), typeof(ActionPortIn), typeof(ActionPortOut), typeof(ConditionsPort),
        typeof(ConditionsPortOutSuccess), typeof(ConditionsPortOutFail), typeof(BranchPortIn), typeof(BranchPortOut),
        typeof(StateMachinePortIn), typeof(StateMachinePortOut), typeof(TriggerPortIn), typeof(TriggerPortOut),
        typeof(ExitPort), typeof(object),
    ];

    // Rows: the first type; columns: the second, in the order of Kinds.
    private const string Expected =
        "11010010100011\n" +
        "11101101010001\n" +
        "01110010100011\n" +
        "10111111110001\n" +
        "01011010100011\n" +
        "01010110100011\n" +
        "10111111110101\n" +
        "01010011100011\n" +
        "10111111111101\n" +
        "01010010110011\n" +
        "00000000101101\n" +
        "00000010101111\n" +
        "10101101010111\n" +
        "11111111111111\n";

    /// <summary>
    /// Builds the same grid of digits from live answers, so one comparison covers all 196 pairs.
    /// The first row, 11010010100011, says that EntryPort connects to ActionPortIn (second digit)
    /// but not to ActionPortOut (third).
    /// </summary>
    [Fact]
    public void Port_kinds_connect_as_the_table_says_without_any_load_error()
    {
        using var host = new TestHost();

        var actual = string.Concat(Kinds.Select(row =>
            string.Concat(Kinds.Select(column => StateMachineAsset.TypesAreConnectable(row, column) ? "1" : "0")) + "\n"));

        Assert.Equal(Expected, actual);
        Assert.Empty(host.Messages(LogLevel.Error));
    }

    /// <summary>
    /// An exception to the table above, where object connects with every listed type in both
    /// directions.
    /// </summary>
    [Fact]
    public void The_packed_relay_data_never_joins_the_any_value_type_either_way()
    {
        using var host = new TestHost();

        Assert.False(StateMachineAsset.TypesAreConnectable(typeof(PackedRelayData), typeof(object)));
        Assert.False(StateMachineAsset.TypesAreConnectable(typeof(object), typeof(PackedRelayData)));
        Assert.True(TypeAdapter.AreIncompatible(typeof(object), typeof(PackedRelayData)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_missing_type_never_connects(bool first, bool second)
    {
        using var host = new TestHost();

        Assert.False(StateMachineAsset.TypesAreConnectable(first ? typeof(EntryPort) : null, second ? typeof(ExitPort) : null));
    }

    /// <summary>
    /// The flag is static, so earlier tests may have set it; this relies on a new TestHost starting
    /// with it false.
    /// </summary>
    [Fact]
    public void Incompatibility_alone_does_not_load_the_tables()
    {
        using var host = new TestHost();

        TypeAdapter.AreIncompatible(typeof(EntryPort), typeof(ExitPort));

        Assert.False(TypeAdapter.adaptersLoaded);
    }

    [Fact]
    public void A_one_way_table_reports_the_missing_reverse_and_still_converts_one_way()
    {
        // The assembly list is given in full because the generated one has to be added to it.
        using var host = new TestHost(assemblies: [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(StateMachineAsset).Assembly, OneWayTable()]);

        Assert.True(StateMachineAsset.TypesAreConnectable(typeof(KindA), typeof(KindB)));
        Assert.False(StateMachineAsset.TypesAreConnectable(typeof(KindB), typeof(KindA)));
        // The message is compared word for word, including its spelling, and exactly one error is
        // expected.
        Assert.Equal(
            [$"Missing convertion method. There is one for {typeof(KindA)} to {typeof(KindB)} but not for {typeof(KindB)} to {typeof(KindA)}"],
            host.Messages(LogLevel.Error));
        Assert.IsType<KindB>(TypeAdapter.Convert(new KindA(), typeof(KindB)));
    }

    /// <summary>
    /// The method is called on the destination with the source as argument. Feet to Meters is
    /// explicit and counts, Meters to Feet is implicit and does not, and ordinary assignment to
    /// object still works.
    /// </summary>
    [Fact]
    public void Explicit_user_conversions_count_and_implicit_ones_do_not()
    {
        Assert.True(typeof(Meters).IsReallyAssignableFrom(typeof(Feet)));
        Assert.False(typeof(Feet).IsReallyAssignableFrom(typeof(Meters)));
        Assert.True(typeof(object).IsReallyAssignableFrom(typeof(Feet)));
    }

    // A conversion table built at run time, so only the host given it sees it.
    private static Assembly OneWayTable()
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("OneWayTable"), AssemblyBuilderAccess.Run);
        // ITypeAdapter is passed as the parent class, not as an interface, so the generated type
        // inherits from it.
        var type = assembly.DefineDynamicModule("OneWayTable")
            .DefineType("OneWayTable", TypeAttributes.Public | TypeAttributes.Sealed, typeof(ITypeAdapter));
        type.DefineDefaultConstructor(MethodAttributes.Public);
        var method = type.DefineMethod("AToB", MethodAttributes.Public | MethodAttributes.Static, typeof(KindB), [typeof(KindA)]);
        var il = method.GetILGenerator();
        il.DeclareLocal(typeof(KindB));
        // The body returns a default KindB: it clears a local through its address, loads it and
        // returns. The cast to byte matters, because the short opcode takes a one-byte operand and
        // an int would write four bytes into the stream.
        il.Emit(OpCodes.Ldloca_S, (byte)0);
        il.Emit(OpCodes.Initobj, typeof(KindB));
        il.Emit(OpCodes.Ldloc_0);
        il.Emit(OpCodes.Ret);
        // The type can be used only after this call, so the method body must be complete by now.
        type.CreateType();
        return assembly;
    }

    /// <summary>
    /// Both operators return default because the test looks only at whether they are declared
    /// explicit or implicit and never runs them.
    /// </summary>
    public readonly struct Meters
    {
        public static explicit operator Meters(Feet feet) => default;
    }

    public readonly struct Feet
    {
        public static implicit operator Feet(Meters meters) => default;
    }
}
