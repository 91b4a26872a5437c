/*
 * Loads the default demo scene and follows one trigger through the variable and the material
 * colour it sets, first on start and then on a key.
 */
using Engine;
using Engine.Input;
using Engine.Rendering;
using Tessaline.Runtime.Variables;

namespace Desktop.Tests.Demo;

/// <summary>The demo scene, loaded headless from Content/ with the program's own assemblies, runs its scripts.</summary>
public class DemoSceneTests
{
    [Fact]
    public void The_demo_trigger_runs_from_data_on_start_and_on_its_key()
    {
        using var demo = new DemoHost();
        demo.Step(2);
        var variables = DemoHost.Single<LocalNameVariables>("Variables Demo");
        Assert.Equal("Started", variables.Get("status"));
        // Kept from before the key press, to compare with the colour afterwards.
        var startColour = variables.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color;

        // C stays down for both frames and is not released.
        demo.Input.SetKey(Key.C, true);
        demo.Step(2);

        Assert.Equal("Pressed C", variables.Get("status"));
        Assert.NotEqual(startColour, variables.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color);
        // Stricter than a check for errors: a warning fails it too.
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }
}
