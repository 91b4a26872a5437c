namespace Engine.Tests.Core;

public class StartupHookTests
{
    [Fact]
    public void Boot_runs_every_registration_hook_before_any_before_scene_hook_ordered_by_type_then_method()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] });
        Assert.Empty(Calls());

        host.Boot();
        host.Boot();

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
        using (var first = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] })) first.Boot();
        using var second = new EngineHost(new EngineOptions { Assemblies = [typeof(StartupHookTests).Assembly] });
        second.Boot();
        Assert.Equal(5, Calls().Count);
    }

    [Fact]
    public void Host_assemblies_list_the_engine_first_and_by_default_include_this_test_assembly()
    {
        using var host = new EngineHost(new EngineOptions());
        Assert.Same(typeof(EngineHost).Assembly, host.Assemblies[0]);
        Assert.Contains(typeof(StartupHookTests).Assembly, host.Assemblies);
        var rest = host.Assemblies.Skip(1).Select(a => a.GetName().Name!).Where(n => n != "Framework").ToArray();
        Assert.Equal(rest.Order(StringComparer.Ordinal), rest);
    }

    internal static List<string> Calls() => EngineHost.Current!.State<List<string>>();
}

// Declared out of name order on purpose: the host orders hooks by type full name, then method name.
internal static class StartupHookSampleB
{
    [RuntimeInit(InitPhase.BeforeScene)] private static void Delta() => StartupHookTests.Calls().Add("B.Delta before scene");
    [RuntimeInit(InitPhase.Registration)] private static void Gamma() => StartupHookTests.Calls().Add("B.Gamma registration");
    [RuntimeInit(InitPhase.Registration)] private static void Zeta() => throw new InvalidOperationException("hook failed");
}

internal static class StartupHookSampleA
{
    [RuntimeInit(InitPhase.Registration)] public static void Beta() => StartupHookTests.Calls().Add("A.Beta registration");
    [RuntimeInit(InitPhase.BeforeScene)] public static void Alpha2() => StartupHookTests.Calls().Add("A.Alpha before scene");
    [RuntimeInit(InitPhase.Registration)] public static void Alpha() => StartupHookTests.Calls().Add("A.Alpha registration");
}
