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
        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = RepositoryPaths.Content,
            Assemblies = GameAssemblies.Load(),
        });
        host.Boot();
        var scene = host.LoadScene("Scenes/Demo.json");
        Assert.True(scene.IsValid);

        host.Step(2, 0.02f);
        var variables = FindVariables("Variables Demo");
        Assert.Equal("Started", variables.Get("status"));
        var startColour = variables.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color;

        host.Input.SetKey(Key.C, true);
        host.Step(2, 0.02f);

        Assert.Equal("Pressed C", variables.Get("status"));
        Assert.NotEqual(startColour, variables.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    private static LocalNameVariables FindVariables(string objectName)
    {
        var found = new List<LocalNameVariables>();
        Scenes.FindAll(true, found);
        return Assert.Single(found, v => v.SceneObject.Name == objectName);
    }
}
