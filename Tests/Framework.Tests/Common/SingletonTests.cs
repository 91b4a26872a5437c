/*
 * Checks the life of a manager that is created on first access to Instance: one per host, none
 * while the application is exiting, and kept across scene loads unless its class opts out.
 * HasInstance only asks and creates nothing, so the tests use it to look before and after. Each
 * test runs in its own TestHost.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tests.Common;

namespace Framework.Tests.Common;

public class SingletonTests
{
    /// <summary>
    /// OnCreate reads Instance while the manager is still being set up, so the manager has to be
    /// registered before OnCreate runs. Created shows whether OnCreate ran more than once.
    /// </summary>
    private sealed class CounterManager : Singleton<CounterManager>
    {
        public int Created;
        public bool SawItselfInOnCreate;

        protected override void OnCreate()
        {
            Created++;
            SawItselfInOnCreate = ReferenceEquals(Instance, this);
        }
    }

    private sealed class SceneBoundManager : Singleton<SceneBoundManager>
    {
        protected override bool SurviveSceneLoads => false;
    }

    [Fact]
    public void FirstAccessCreatesAPreparedManagerOnItsOwnHiddenObject()
    {
        using var host = new TestHost();
        Assert.False(CounterManager.HasInstance);

        var manager = CounterManager.Instance;

        Assert.NotNull(manager);
        Assert.True(CounterManager.HasInstance);
        Assert.Equal(1, manager.Created);
        Assert.True(manager.SawItselfInOnCreate);
        Assert.Equal(nameof(CounterManager), manager.SceneObject.Name);
        Assert.True(manager.SceneObject.HideFlags.HasFlag(HideFlags.HiddenInTree));
        Assert.Same(manager, CounterManager.Instance);
        Assert.Equal(1, manager.Created);
    }

    [Fact]
    public void EachHostGetsItsOwnManager()
    {
        CounterManager? first;
        // The reference outlives its host on purpose, to compare it with the manager of the next
        // one.
        using (var host = new TestHost()) first = CounterManager.Instance;

        using var second = new TestHost();
        Assert.False(CounterManager.HasInstance);
        Assert.NotSame(first, CounterManager.Instance);
    }

    [Fact]
    public void NoneWhileExiting()
    {
        using var host = new TestHost();
        Assert.NotNull(CounterManager.Instance);

        // The manager already exists here, so the quit must hide a present manager as well as
        // prevent a new one.
        host.Host.Quit();

        Assert.True(ApplicationManager.IsExiting);
        Assert.Null(CounterManager.Instance);
        Assert.False(CounterManager.HasInstance);
    }

    [Fact]
    public void SurvivesSingleSceneLoadsUnlessItOptsOut()
    {
        using var content = new TempFolder();
        content.Write("Scenes/Empty.json", EmptyScene);
        using var host = new TestHost(content.Root);
        var kept = CounterManager.Instance!;
        var dropped = SceneBoundManager.Instance!;

        host.Host.LoadScene("Scenes/Empty.json");
        host.Host.Step(0.02f);

        Assert.True(kept.IsPresent());
        Assert.Same(kept, CounterManager.Instance);
        Assert.Equal(1, kept.Created);
        Assert.False(dropped.IsPresent());
        // This access creates a new manager in place of the one that went with the old scene.
        Assert.NotSame(dropped, SceneBoundManager.Instance);
    }

    private const string EmptyScene = """{ "objects": [] }""";
}
