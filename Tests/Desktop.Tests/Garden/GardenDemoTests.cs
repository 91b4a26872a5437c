using Engine;
using Engine.Input;
using Engine.Rendering;

namespace Desktop.Tests.Garden;

/// <summary>The demo's garden corner, loaded headless from Content/, played through its keys.</summary>
public class GardenDemoTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void The_keys_grow_highlight_and_take_a_bud_and_open_and_flatten_the_bag()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = RepositoryPaths.Content, Assemblies = GameAssemblies.Load() });
        host.Boot();
        var scene = host.LoadScene("Scenes/Demo.json");
        Assert.True(scene.IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
        host.Step(2, Frame);
        var plant = Single<drugBudGrow>();
        var bag = Single<zipBagController>();

        Press(host, Key.Digit3);
        host.Step(15, Frame);
        Assert.Equal("phase3", plant.SceneObject.GetComponent<Engine.Animation.Animator>()!.CurrentState(0));
        Press(host, Key.H);
        Press(host, Key.Digit4);
        Press(host, Key.Digit6);
        Press(host, Key.O);
        Press(host, Key.X);
        host.Step(150, Frame);

        var infos = Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToList();
        Assert.Equal(["ENTERED phase0 STATE", "EXITING phase0 STATE", "ENTERED phase3 STATE", "EXITING phase3 STATE", "ENTERED Taken STATE"],
            infos.Where(m => m.Contains("STATE")));
        Assert.False(plant.budList[1].ActiveSelf);
        Assert.All(new[] { 0, 2, 3 }, i => Assert.True(plant.budList[i].ActiveSelf));
        Assert.Equal("BudGreen_highlight", plant.budList[0].GetComponent<MeshRenderer>()!.SharedMaterial!.Name);
        Assert.True(bag.open);
        Assert.Equal(100f, bag.emptyBagVal);
        Assert.Equal(100f, bag.SceneObject.GetComponentInChildren<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0));
        Assert.Equal("Open", bag.SceneObject.GetComponent<Engine.Animation.Animator>()!.CurrentState(0));
        Assert.Contains("emptyBagVal 100.0", Single<GardenKeyDriver>().BagReadout!.Text);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    private static void Press(EngineHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step(Frame);
        host.Input.SetKey(key, false);
        host.Step(Frame);
    }

    private static T Single<T>() where T : Component
    {
        var found = new List<T>();
        Scenes.FindAll(true, found);
        return Assert.Single(found);
    }
}
