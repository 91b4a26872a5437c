/*
 * Checks how a scene file becomes live objects: hierarchy, transforms, components, references by
 * id, hook order and reported problems. Each test registers file texts with a ContentHost by path,
 * loads one through content.Host.LoadScene and inspects the root objects of the scene it returns.
 * Ids belong to the file that declares them, and references are filled in before components awake,
 * which several tests prove from both sides. Hook order is read from the static HookJournal, which
 * must be cleared just before the load.
 */
namespace Engine.Tests.Serialization;

public class SceneFileTests
{
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";

    /// <summary>
    /// References point both forward and back: Hero's Probe names id 3, which comes later, and
    /// Sidekick's names id 1. A reference always gives an object id, and the field's type decides
    /// what is taken from that object: the object itself for Target, its Transform for Anchor, its
    /// Probe for Partner.
    /// </summary>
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
        // The asset id Config/Main in the scene is found at Assets/Config/Main.json, so the id is
        // the path without its folder and extension.
        using var content = new ContentHost()
            .With("Scenes/Test.json", Scene)
            .With("Assets/Config/Main.json", """{"$type": "Engine.Tests.Serialization.Settings, Engine.Tests", "Level": 2}""");

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        Assert.Equal(["Hero", "Sidekick"], roots.Select(r => r.Name));
        var (hero, sidekick) = (roots[0], roots[1]);
        // Hand's local offset (0, 0, 1) becomes (2, 0, 0) under Hero's scale and rotation. Added
        // to Hero's position (1, 2, 3), that gives the (3, 2, 3) checked below.
        var hand = hero.Transform.GetChild(0).SceneObject;
        Assert.Equal(8, hero.Layer);
        Assert.False(sidekick.ActiveSelf);
        // Euler degrees: a yaw of 90 turns the child's local +z toward world +x, scaled by 2.
        Assert.True(new Vector3(3, 2, 3) == hand.Transform.Position, $"hand at {hand.Transform.Position}");

        var heroProbe = hero.GetComponent<Probe>()!;
        var sidekickProbe = sidekick.GetComponent<Probe>()!;
        Assert.Equal(4f, heroProbe.Speed);
        // The two probes refer to each other, so neither reference can be filled until both
        // components exist.
        Assert.Same(sidekickProbe, heroProbe.Partner);
        Assert.Same(heroProbe, sidekickProbe.Partner);
        Assert.Same(hand, heroProbe.Target);
        Assert.Same(hand.Transform, heroProbe.Anchor);
        Assert.Equal(2, heroProbe.Config!.Level);
        Assert.Equal(5f, Assert.IsType<Circle>(heroProbe.Shapes[0]).Radius);
        Assert.Null(heroProbe.Shapes[1]);
        // This comes from the component's own "_enabled" key and is separate from the object's
        // "active" key checked above.
        Assert.False(sidekickProbe.Enabled);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void ComponentsAwakeOnceEverythingIsBuiltAndAfterTheAssetsTheyUseAreEnabled()
    {
        using var content = new ContentHost()
            .With("Scenes/Test.json", Scene)
            .With("Assets/Config/Main.json", """{"$type": "Engine.Tests.Serialization.Settings, Engine.Tests"}""");
        // Other tests write to the same static list, so it is emptied here to make Lines[0] the
        // first hook of this load.
        HookJournal.Lines.Clear();

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var heroProbe = roots[0].GetComponent<Probe>()!;
        // Probe records this inside OnAwake. Sidekick stands later in the file than Hero, so the
        // value is true only if awaking waits until the whole file is built and linked.
        Assert.True(heroProbe.PartnerKnownAtAwake);
        Assert.Equal(1, heroProbe.Awakes);
        // Being first in the journal puts the asset's enable hook ahead of every awake. Its name,
        // Main, is the last part of its id.
        Assert.Equal("enable Main", HookJournal.Lines[0]);
        Assert.Contains("awake Hero", HookJournal.Lines);
    }

    [Fact]
    public void AComponentListedAfterOneThatRequiresItFillsTheOneAlreadyAdded()
    {
        // Needy requires a Helper, so one already exists when the file's own Helper entry is
        // reached. That entry must fill the existing one; adding another would leave two and fail
        // the Single check.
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

        // A missing file still returns a scene, only an empty one, so callers get an error in the
        // log and not an exception or null.
        var scene = content.Host.LoadScene("Scenes/Absent.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        Assert.Empty(roots);
        var error = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("Scenes/Absent.json", error.Message);
    }

    [Fact]
    public void ALaterFileSeesOnlyItsOwnIds()
    {
        // The first file uses ids 7 and 8 and the second only 8, so an id table carried over
        // between loads would resolve the reference to 7.
        using var content = new ContentHost()
            .With("Scenes/First.json", $$"""{ "objects": [ { "id": 7, "name": "Gone" }, { "id": 8, "name": "Also gone" } ] }""")
            .With("Scenes/Second.json", $$"""
                { "objects": [ { "id": 8, "name": "Here",
                  "components": [ { "$type": "{{ProbeType}}", "Target": {"$ref": 7}, "Anchor": {"$ref": 8} } ] } ] }
                """);
        content.Host.LoadScene("Scenes/First.json");

        var scene = content.Host.LoadScene("Scenes/Second.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var probe = roots[0].GetComponent<Probe>()!;
        Assert.Null(probe.Target);
        // Id 8 exists in both files, and the one that counts is the object from the file being
        // read.
        Assert.Same(roots[0].Transform, probe.Anchor);
        Assert.Contains("Scenes/Second.json: $.objects[0].components[0].Target: no object with id 7 in this file",
            Assert.Single(content.Problems).Message);
    }

    [Fact]
    public void AFileLoadedWhileAnotherIsReadKeepsEachFilesIdsAndPaths()
    {
        // LoadsWhileRead loads Inner.json from its after-read hook, while Outer.json still has a
        // component and an object to read. Both files declare id 1 but only Outer has id 2, so
        // mixed-up tables would give Inner's Partner a target or send Outer's Target astray.
        using var content = new ContentHost()
            .With("Scenes/Outer.json", $$"""
                { "objects": [ { "id": 1, "name": "Outer", "components": [
                    { "$type": "Engine.Tests.Serialization.LoadsWhileRead, Engine.Tests", "Scene": "Scenes/Inner.json" },
                    { "$type": "{{ProbeType}}", "Target": {"$ref": 2}, "Count": "many" } ] },
                  { "id": 2, "name": "Outer two" } ] }
                """)
            .With("Scenes/Inner.json", $$"""
                { "objects": [ { "id": 1, "name": "Inner",
                  "components": [ { "$type": "{{ProbeType}}", "Target": {"$ref": 1}, "Partner": {"$ref": 2} } ] } ] }
                """);

        // Additive: a single load would unload the inner scene once the outer one is built.
        var outer = content.Host.LoadScene("Scenes/Outer.json", LoadMode.Additive);

        var roots = new List<SceneObject>();
        outer.GetRootObjects(roots);
        Assert.Equal(["Outer", "Outer two"], roots.Select(r => r.Name));
        Assert.Same(roots[1], roots[0].GetComponent<Probe>()!.Target);
        var inner = roots[0].GetComponent<LoadsWhileRead>()!.Loaded!;
        // GetRootObjects replaces what the list held, so roots now describes the inner scene, and
        // checks on the outer roots have to come before this.
        inner.GetRootObjects(roots);
        var innerProbe = Assert.Single(roots).GetComponent<Probe>()!;
        Assert.Same(roots[0], innerProbe.Target);
        Assert.Null(innerProbe.Partner);
        // The inner problem comes first because the nested load runs to its end, references
        // included, before Outer's second component is read. That later problem still carries
        // Outer's file name and path.
        Assert.Equal(
            [
                "Scenes/Inner.json: $.objects[0].components[0].Partner: no object with id 2 in this file",
                "Scenes/Outer.json: $.objects[0].components[1].Count: expected a whole number (Int32), found \"many\"",
            ],
            content.Problems.Select(p => p.Message));
    }

    /// <summary>
    /// The rows hold text as it stands between JSON quotes: plain, with characters beyond ASCII,
    /// with escapes, and 70 characters long.
    /// </summary>
    [Theory]
    [InlineData("Hero")]
    [InlineData("Zoë – the ☂ keeper")]
    [InlineData("quote \\\" and tab \\t")]
    [InlineData("a name just past the sixty-four letters that loads keep as shared text")]
    public void NamesReadAsWrittenOnEveryLoad(string written)
    {
        using var content = new ContentHost().With("Scenes/Test.json", $$"""{ "objects": [ { "name": "{{written}}" } ] }""");
        // A separate JSON parser decodes the escapes, so the expected name does not depend on the
        // reader under test.
        var expected = System.Text.Json.JsonDocument.Parse($"\"{written}\"").RootElement.GetString();

        // The second pass checks that a name met before reads the same as on its first load.
        foreach (var _ in new[] { 1, 2 })
        {
            var roots = new List<SceneObject>();
            content.Host.LoadScene("Scenes/Test.json").GetRootObjects(roots);
            Assert.Equal(expected, Assert.Single(roots).Name);
        }
        Assert.Empty(content.Problems);
    }
}
