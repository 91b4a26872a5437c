/*
 * Drives the garden scene with key presses and then checks the plant and the bag through their
 * fields, animators, renderers, log messages and on-screen readout. The plant must reach phase3
 * before the later keys are pressed. A long run of steps then lets the animations finish before
 * anything final is asserted.
 */
using Desktop.Scenes.Garden;
using Engine;
using Engine.Input;
using Engine.Rendering;

namespace Desktop.Tests.Garden;

/// <summary>The demo's garden corner, loaded headless from Content/, played through its keys.</summary>
public class GardenDemoTests
{
    [Fact]
    public void The_keys_grow_highlight_and_take_a_bud_and_open_and_flatten_the_bag()
    {
        using var demo = new DemoHost("Scenes/Garden.json");
        demo.Step(2);
        var plant = DemoHost.Single<drugBudGrow>();
        var bag = DemoHost.Single<zipBagController>();

        demo.Press(Key.Digit3);
        // These steps let the animator arrive in phase3, which the next line confirms before
        // another key is pressed.
        demo.Step(15);
        Assert.Equal("phase3", plant.SceneObject.GetComponent<Engine.Animation.Animator>()!.CurrentState(0));
        demo.Press(Key.H);
        demo.Press(Key.Digit4);
        demo.Press(Key.Digit6);
        demo.Press(Key.O);
        demo.Press(Key.X);
        demo.Step(150);

        var infos = Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToList();
        // The filtered messages must match in full and in order. The plant goes straight from
        // phase0 to phase3, with no state logged between them.
        Assert.Equal(["ENTERED phase0 STATE", "EXITING phase0 STATE", "ENTERED phase3 STATE", "EXITING phase3 STATE", "ENTERED Taken STATE"],
            infos.Where(m => m.Contains("STATE")));
        Assert.False(plant.budList[1].ActiveSelf);
        Assert.All(new[] { 0, 2, 3 }, i => Assert.True(plant.budList[i].ActiveSelf));
        Assert.Equal("BudGreen_highlight", plant.budList[0].GetComponent<MeshRenderer>()!.SharedMaterial!.Name);
        Assert.True(bag.open);
        // The same value is checked in the controller, in the renderer's blend shape and in the
        // readout text, so a break in passing it on shows up.
        Assert.Equal(100f, bag.emptyBagVal);
        Assert.Equal(100f, bag.SceneObject.GetComponentInChildren<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0));
        Assert.Equal("Open", bag.SceneObject.GetComponent<Engine.Animation.Animator>()!.CurrentState(0));
        Assert.Contains("emptyBagVal 100.0", DemoHost.Single<GardenKeyDriver>().BagReadout!.Text);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
