/*
 * Checks scene entries that name a template: the template's object is built first, then the
 * entry's own name, transform, components and children are laid over it. Templates are registered
 * under Templates/ and named by the path below that folder without the extension. A bad template
 * costs an entry only the template's part, and each problem names the file in which the faulty
 * text stands. The last test loads one scene repeatedly while the template's text changes, so its
 * steps depend on their order.
 */
namespace Engine.Tests.Serialization;

public class SceneTemplateEntryTests
{
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";

    /// <summary>
    /// Position and scale are both set here so that an entry giving only a position shows which of
    /// the two it replaces.
    /// </summary>
    private static readonly string Hero = $$"""
        {
          "name": "Hero",
          "transform": { "position": {"x": 0, "y": 5, "z": 0}, "scale": {"x": 2, "y": 2, "z": 2} },
          "components": [ { "$type": "{{ProbeType}}", "Speed": 3 } ],
          "children": [ { "name": "Hand" } ]
        }
        """;

    [Fact]
    public void AnEntryBuildsItsTemplateThenAddsItsOwnPartsAndTakesReferences()
    {
        using var content = new ContentHost()
            .With("Templates/Actors/Hero.json", Hero)
            .With("Scenes/Test.json", $$"""
                {
                  "objects": [
                    { "id": 1, "template": "Actors/Hero", "name": "Player", "transform": { "position": {"x": 4, "y": 0, "z": 0} },
                      "components": [ { "$type": "{{ProbeType}}", "Speed": 9, "Target": {"$ref": 2} } ],
                      "children": [ { "name": "Hat" } ] },
                    { "id": 2, "name": "Goal", "components": [ { "$type": "{{ProbeType}}", "Target": {"$ref": 1} } ] },
                    { "template": "Actors/Hero" }
                  ]
                }
                """);

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        // The third entry gives no name of its own, so it keeps the template's.
        Assert.Equal(["Player", "Goal", "Hero"], roots.Select(r => r.Name));
        var (player, goal, plain) = (roots[0], roots[1], roots[2]);
        // The entry's position replaces the template's; the template's scale stays.
        Assert.True(new Vector3(4, 0, 0) == player.Transform.Position, $"player at {player.Transform.Position}");
        Assert.True(new Vector3(2, 2, 2) == player.Transform.LocalScale);
        var probes = new List<Probe>();
        player.GetComponents(probes);
        // An entry's component is added after the template's, not merged into it, even when both
        // are of the same type: 3 is the template's Probe and 9 the entry's.
        Assert.Equal([3f, 9f], probes.Select(p => p.Speed));
        Assert.Same(goal, probes[1].Target);
        // The entry's id stands for the object built from the template, so other entries can refer
        // to it.
        Assert.Same(player, goal.GetComponent<Probe>()!.Target);
        Assert.Equal(["Hand", "Hat"], Enumerable.Range(0, player.Transform.ChildCount).Select(i => player.Transform.GetChild(i).SceneObject.Name));
        // GetComponents replaces the list's contents. The single Probe shows that what the first
        // entry added did not reach a later object built from the same template.
        plain.GetComponents(probes);
        Assert.Single(probes);
        Assert.Empty(content.Problems);
    }

    /// <summary>
    /// A well-formed id with no file and text that is no valid id give different messages. A
    /// template that contains itself is stopped at the first repeat, so it too gives just one
    /// problem.
    /// </summary>
    [Theory]
    [InlineData("Actors/Nobody", "Scenes/Test.json: $.objects[0].template: template 'Actors/Nobody' not found")]
    [InlineData("../Secrets", "Scenes/Test.json: $.objects[0].template: expected a template id")]
    // The self-reference is inside the template, so its file is named.
    [InlineData("Actors/Loop", "Templates/Actors/Loop.json: $.children[0].template: template 'Actors/Loop' contains itself")]
    public void ABadTemplateIsReportedAndTheEntryStillBuildsItsOwnParts(string template, string problem)
    {
        using var content = new ContentHost()
            .With("Templates/Actors/Loop.json", """{ "name": "Loop", "children": [ { "template": "Actors/Loop" } ] }""")
            .With("Scenes/Test.json", $$"""
                { "objects": [ { "template": "{{template}}", "name": "Player", "components": [ { "$type": "{{ProbeType}}", "Speed": 9 } ] } ] }
                """);

        var scene = content.Host.LoadScene("Scenes/Test.json");

        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var player = Assert.Single(roots);
        Assert.Equal("Player", player.Name);
        Assert.Equal(9f, player.GetComponent<Probe>()!.Speed);
        Assert.StartsWith(problem, Assert.Single(content.Problems).Message);
    }

    [Fact]
    public void WhatIsWrongInsideATemplateIsSaidOfTheTemplatesFileAndWhatTheSceneAddsOfTheScenes()
    {
        // Each file misspells a different field, so the two messages cannot be confused. Paths
        // start at the root of the file they name: the template's component is $.components[0],
        // the scene's $.objects[1].components[0].
        using var content = new ContentHost()
            .With("Templates/Actors/Hero.json", $$"""{ "name": "Hero", "components": [ { "$type": "{{ProbeType}}", "Sped": 2 } ] }""")
            .With("Scenes/Test.json", $$"""
                { "objects": [ { "name": "First" }, { "template": "Actors/Hero", "components": [ { "$type": "{{ProbeType}}", "Cont": 1 } ] } ] }
                """);

        content.Host.LoadScene("Scenes/Test.json");

        Assert.Equal([
            "Templates/Actors/Hero.json: $.components[0].Sped: no field 'Sped' on Probe; did you mean 'Speed'?",
            "Scenes/Test.json: $.objects[1].components[0].Cont: no field 'Cont' on Probe; did you mean 'Count'?",
        ], content.Problems.Select(p => p.Message));
    }

    [Fact]
    public void EachLoadBuildsFromTheTemplateAsItsFileNowReads()
    {
        using var content = new ContentHost()
            .With("Templates/Actors/Hero.json", $$"""{ "name": "Hero", "components": [ { "$type": "{{ProbeType}}", "Speed": 3 } ] }""")
            .With("Scenes/Test.json", """{ "objects": [ { "template": "Actors/Hero" }, { "template": "Actors/Hero", "name": "Twin" } ] }""");

        // Loads the scene anew on each call and gives one speed per root, with 0 for a root that
        // has no Probe, which is how an unreadable template shows.
        float[] Speeds()
        {
            var roots = new List<SceneObject>();
            content.Host.LoadScene("Scenes/Test.json").GetRootObjects(roots);
            return roots.Select(r => r.GetComponent<Probe>()?.Speed ?? 0f).ToArray();
        }
        // Problems keeps growing through the test, so this counts the reports of all loads so far.
        int Malformed() => content.Problems.Count(p => p.Message.StartsWith("Templates/Actors/Hero.json: malformed JSON", StringComparison.Ordinal));

        Assert.Equal([3f, 3f], Speeds());
        Assert.Equal([3f, 3f], Speeds());
        // The same length, written at once: only the bytes tell the change.
        content.With("Templates/Actors/Hero.json", $$"""{ "name": "Hero", "components": [ { "$type": "{{ProbeType}}", "Speed": 7 } ] }""");
        Assert.Equal([7f, 7f], Speeds());
        Assert.Empty(content.Problems);

        // A broken file is said again on every load, and a mended one is read again.
        content.With("Templates/Actors/Hero.json", "{ broken");
        // Both entries still produce an object although their template cannot be read.
        Assert.Equal([0f, 0f], Speeds());
        // The number of reports in one load is measured, not fixed, because two entries use the
        // template. The next load must add the same number again, which makes 2 * once.
        var once = Malformed();
        Assert.True(once > 0);
        Speeds();
        Assert.Equal(2 * once, Malformed());
        content.With("Templates/Actors/Hero.json", $$"""{ "name": "Hero", "components": [ { "$type": "{{ProbeType}}", "Speed": 5 } ] }""");
        Assert.Equal([5f, 5f], Speeds());
    }
}
