namespace Engine.Tests.Serialization;

public class SceneFileTests
{
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";

    private static readonly string Scene = $$"""
        {
          "objects": [
            {
              "id": 1, "name": "Hero", "layer": 8,
              "transform": { "position": {"x": 1, "y": 2, "z": 3}, "rotation": {"x": 0, "y": 90, "z": 0}, "scale": {"x": 2, "y": 2, "z": 2} },
              "components": [
                { "$type": "{{ProbeType}}", "Speed": 4, "Partner": {"$ref": 3}, "Target": {"$ref": 2}, "Anchor": {"$ref": 2},
                  "Config": {"$asset": "Config/Main"},
                  "Shapes": [ {"$type": "Engine.Tests.Serialization.Circle, Engine.Tests", "Radius": 5}, null ] }
              ],
              "children": [
                { "id": 2, "name": "Hand", "transform": { "position": {"x": 0, "y": 0, "z": 1} } }
              ]
            },
            {
              "id": 3, "name": "Sidekick", "active": false,
              "components": [ { "$type": "{{ProbeType}}", "Partner": {"$ref": 1}, "_enabled": false } ]
            }
          ]
        }
        """;

    [Fact]
    public void ObjectsTransformsAndComponentsAreBuiltWithReferencesAcrossTheFile()
    {
        using var content = new ContentHost()
            .With("Scenes/Test.json", Scene)
            .With("Assets/Config/Main.json", """{"$type": "Engine.Tests.Serialization.Settings, Engine.Tests", "Level": 2}""");

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        Assert.Equal(["Hero", "Sidekick"], roots.Select(r => r.Name));
        var (hero, sidekick) = (roots[0], roots[1]);
        var hand = hero.Transform.GetChild(0).SceneObject;
        Assert.Equal(8, hero.Layer);
        Assert.False(sidekick.ActiveSelf);
        // Euler degrees: a yaw of 90 turns the child's local +z toward world +x, scaled by 2.
        Assert.True(new Vector3(3, 2, 3) == hand.Transform.Position, $"hand at {hand.Transform.Position}");

        var heroProbe = hero.GetComponent<Probe>()!;
        var sidekickProbe = sidekick.GetComponent<Probe>()!;
        Assert.Equal(4f, heroProbe.Speed);
        Assert.Same(sidekickProbe, heroProbe.Partner);
        Assert.Same(heroProbe, sidekickProbe.Partner);
        Assert.Same(hand, heroProbe.Target);
        Assert.Same(hand.Transform, heroProbe.Anchor);
        Assert.Equal(2, heroProbe.Config!.Level);
        Assert.Equal(5f, Assert.IsType<Circle>(heroProbe.Shapes[0]).Radius);
        Assert.Null(heroProbe.Shapes[1]);
        Assert.False(sidekickProbe.Enabled);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void ComponentsAwakeOnceEverythingIsBuiltAndAfterTheAssetsTheyUseAreEnabled()
    {
        using var content = new ContentHost()
            .With("Scenes/Test.json", Scene)
            .With("Assets/Config/Main.json", """{"$type": "Engine.Tests.Serialization.Settings, Engine.Tests"}""");
        HookJournal.Lines.Clear();

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var heroProbe = roots[0].GetComponent<Probe>()!;
        Assert.True(heroProbe.PartnerKnownAtAwake);
        Assert.Equal(1, heroProbe.Awakes);
        Assert.Equal("enable Main", HookJournal.Lines[0]);
        Assert.Contains("awake Hero", HookJournal.Lines);
    }

    [Fact]
    public void AComponentListedAfterOneThatRequiresItFillsTheOneAlreadyAdded()
    {
        using var content = new ContentHost().With("Scenes/Test.json", """
            { "objects": [ { "name": "Needs", "components": [
                { "$type": "Engine.Tests.Serialization.Needy, Engine.Tests" },
                { "$type": "Engine.Tests.Serialization.Helper, Engine.Tests", "Value": 5 } ] } ] }
            """);

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var helpers = new List<Helper>();
        roots[0].GetComponents(helpers);
        Assert.Equal(5, Assert.Single(helpers).Value);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void MissingSceneFileIsReportedAndBuildsNothing()
    {
        using var content = new ContentHost();

        var scene = content.Host.LoadScene("Scenes/Absent.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        Assert.Empty(roots);
        var error = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("Scenes/Absent.json", error.Message);
    }
}
