/*
 * Looks through the compiled code of the program's assemblies for calls to a fixed list of
 * threading members and fails with the callers it finds. The test walks assemblies, types and
 * methods; CalledMembers turns each body's raw IL into the methods it calls, and IsForbidden
 * compares those with the Forbidden table. Nothing is executed, so a call on a path that rarely
 * runs is found as well.
 */
using System.Reflection;

namespace Desktop.Tests.Rules;

/// <summary>
/// Game and platform code runs on the loop's thread only: the engine's awaitables replace threads, pooled tasks,
/// delays, timers and locks. This reads the IL of every method in the program's assemblies for calls to them.
/// </summary>
public class MainThreadOnlyTests
{
    /// <summary>
    /// A pair matches by declaring type and name, so one entry covers each overload. Task&lt;&gt;
    /// has an entry of its own because Task&lt;T&gt; declares its own ConfigureAwait.
    /// </summary>
    private static readonly (Type Type, string Member)[] Forbidden =
    [
        (typeof(Task), nameof(Task.Run)),
        (typeof(Task), nameof(Task.Delay)),
        (typeof(Task), nameof(Task.ConfigureAwait)),
        (typeof(Task<>), nameof(Task.ConfigureAwait)),
        (typeof(TaskFactory), nameof(TaskFactory.StartNew)),
        (typeof(Thread), ".ctor"),
        (typeof(ThreadPool), nameof(ThreadPool.QueueUserWorkItem)),
        (typeof(Timer), ".ctor"),
        (typeof(System.Timers.Timer), ".ctor"),
        (typeof(Monitor), nameof(Monitor.Enter)),
    ];

    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again under each derived type.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                            BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_method_of_the_program_starts_threads_delays_timers_or_takes_locks()
    {
        // Offences are gathered rather than asserted one at a time, so a single failing run lists
        // them all.
        var offences = new List<string>();
        // GetMethods leaves constructors out, hence the Concat. GetTypes includes nested types, so
        // the bodies of lambdas and async methods are read too.
        foreach (var assembly in GameAssemblies.Load())
            foreach (var type in assembly.GetTypes())
                foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
                    foreach (var called in CalledMembers(method))
                        if (IsForbidden(called))
                            offences.Add($"{type.FullName}.{method.Name} calls {called.DeclaringType?.Name}.{called.Name}");

        Assert.Empty(offences);
    }

    private static bool IsForbidden(MethodBase called)
    {
        var declaring = called.DeclaringType;
        if (declaring is null) return false;
        // A call on Task<int> has the closed type as its declaring type; reduced to Task<> it
        // equals the table's entry.
        var open = declaring.IsGenericType ? declaring.GetGenericTypeDefinition() : declaring;
        foreach (var (type, member) in Forbidden)
            if (open == type && called.Name == member) return true;
        return false;
    }

    // call, callvirt and newobj carry a 4-byte method token; a byte that only looks like one resolves to nothing.
    private static IEnumerable<MethodBase> CalledMembers(MethodBase method)
    {
        byte[]? il;
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (Exception e) when (e is InvalidOperationException or BadImageFormatException) { yield break; }
        // Abstract and extern methods have no IL body and yield nothing.
        if (il is null) yield break;

        // The scan steps by one byte instead of decoding instructions. The bound leaves room for
        // the four token bytes after the opcode: with 5 bytes of IL only i = 0 is tried.
        for (int i = 0; i + 4 < il.Length; i++)
        {
            if (il[i] is not (0x28 or 0x6F or 0x73)) continue;
            int token = BitConverter.ToInt32(il, i + 1);
            // The top byte of a token names its metadata table: method definition, member
            // reference or method specification. 0x0A000012 >> 24 gives 0x0A and passes.
            if ((token >> 24) is not (0x06 or 0x0A or 0x2B)) continue;
            MethodBase? called = null;
            try
            {
                // Inside generic code a token may refer to the type parameters of the enclosing
                // type or method, so both argument lists are handed over for it to resolve.
                called = method.Module.ResolveMethod(token,
                    method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                    method.IsGenericMethod ? method.GetGenericArguments() : null);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or MissingMethodException or TypeLoadException) { }
            if (called is not null) yield return called;
        }
    }
}
