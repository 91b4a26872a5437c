/*
 * Verifies how EngineHost.Boot finds and runs static methods marked RuntimeInit. The sample
 * classes at the end call Record, which adds to a StartupProbe held in the current host's state. A
 * test must therefore create its host, arm the probe and only then call Boot. The recorded order
 * shows registration hooks before before-scene hooks, sorted by type and method within each phase.
 */
namespace Engine.Tests.Core;

public class StartupHookTests
{
    [Fact]
    public void Boot_runs_every_registration_hook_before_any_before_scene_hook_ordered_by_type_then_method()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] });
        Probe.Armed = true;

        host.Boot();
        // A second Boot on the same host must not run the hooks again.
        host.Boot();

        // Zeta throws in the registration phase and is missing here, yet the before-scene hooks
        // still run; its exception becomes the one logged error.
        Assert.Equal(
        [
            "A.Alpha registration", "A.Beta registration", "B.Gamma registration",
            "A.Alpha before scene", "B.Delta before scene",
        ], Calls());
        Assert.Contains("hook failed", Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void A_second_host_runs_the_hooks_again()
    {
        using (var first = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] }))
        {
            Probe.Armed = true;
            first.Boot();
        }
        using var second = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] });
        // The probe belongs to the host, so the second one starts unarmed with an empty list.
        Probe.Armed = true;
        second.Boot();
        Assert.Equal(5, Calls().Count);
    }

    [Fact]
    public void Host_assemblies_list_the_engine_first_and_by_default_include_this_test_assembly()
    {
        using var host = new EngineHost(new EngineOptions());
        Assert.Same(typeof(EngineHost).Assembly, host.Assemblies[0]);
        Assert.Contains(typeof(StartupHookTests).Assembly, host.Assemblies);
        // The engine assembly is fixed in first place, so only the rest is checked for ordinal
        // name order, with "Framework" left out of the comparison.
        var rest = host.Assemblies.Skip(1).Select(a => a.GetName().Name!).Where(n => n != "Framework").ToArray();
        Assert.Equal(rest.Order(StringComparer.Ordinal), rest);
    }

    internal static List<string> Calls() => Probe.Calls;

    /// <summary>Per host, so the sample hooks stay silent in every other test that boots a host.</summary>
    internal sealed class StartupProbe
    {
        public bool Armed;
        public readonly List<string> Calls = new();
    }

    /// <summary>
    /// Needs a live host, and gives the same instance for that host's lifetime, which is how arming
    /// carries over to the hooks.
    /// </summary>
    internal static StartupProbe Probe => EngineHost.Current!.State<StartupProbe>();

    internal static void Record(string call)
    {
        // Must come before the throw, or every other test that boots this assembly would log the
        // deliberate failure.
        if (!Probe.Armed) return;
        if (call == "throw") throw new InvalidOperationException("hook failed");
        Probe.Calls.Add(call);
    }
}

// Declared out of name order on purpose: the host orders hooks by type full name, then method name.
internal static class StartupHookSampleB
{
    [RuntimeInit(InitPhase.BeforeScene)] private static void Delta() => StartupHookTests.Record("B.Delta before scene");
    [RuntimeInit(InitPhase.Registration)] private static void Gamma() => StartupHookTests.Record("B.Gamma registration");
    [RuntimeInit(InitPhase.Registration)] private static void Zeta() => StartupHookTests.Record("throw");
}

internal static class StartupHookSampleA
{
    [RuntimeInit(InitPhase.Registration)] public static void Beta() => StartupHookTests.Record("A.Beta registration");
    [RuntimeInit(InitPhase.BeforeScene)] public static void Alpha2() => StartupHookTests.Record("A.Alpha before scene");
    [RuntimeInit(InitPhase.Registration)] public static void Alpha() => StartupHookTests.Record("A.Alpha registration");
}
