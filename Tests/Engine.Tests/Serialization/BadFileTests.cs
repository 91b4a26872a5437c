/*
 * Feeds damaged scene files to the loader and checks that each fault gives exactly one log entry,
 * with file and JSON path, while everything around it still loads. Cases supplies the files, and
 * one theory writes each of them to Scenes/Bad.json, loads it and inspects both the log and the
 * Probe components found. Only text that is not valid JSON stops the whole file. A separate test
 * checks the line number reported for a broken asset file.
 */
namespace Engine.Tests.Serialization;

public class BadFileTests
{
    /// <summary>
    /// Shared by every case; a wrong name here would add an unknown-type warning of its own and
    /// break the single-entry check.
    /// </summary>
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";

    // Every scene starts with a good object; the bad element sits somewhere after it.
    private static readonly string Good = $$"""{ "name": "Good", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] }""";

    /// <summary>
    /// Each row holds a label, the file text, the log level and the start of the message. The bad
    /// object has index 1 because Good takes index 0. A bad component field is followed by "Count":
    /// 3, so reading must go on past the fault. The two large numbers fail at different limits:
    /// 1e39 fits a double but not a float, whose largest value is about 3.4e38, while -1e400 is
    /// beyond a double too. In the unknown-type row the Probe stands after the missing component,
    /// so one lost component must not cost its neighbour.
    /// </summary>
    public static TheoryData<string, string, LogLevel, string> Cases => new()
    {
        {
            "truncated",
            $$"""{ "objects": [ {{Good}}, { "name": "Cut", "components": [ """,
            LogLevel.Error,
            "Scenes/Bad.json: malformed JSON at line 1"
        },
        {
            "unknown type",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "Game.Missing, Engine.Tests" }, { "$type": "{{ProbeType}}", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0]: unknown type 'Game.Missing, Engine.Tests'"
        },
        {
            "wrong field type",
            $$"""{ "objects": [ {{Good}}, { "name": "Parent", "children": [ { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Speed": "fast", "Count": 3 } ] } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].children[0].components[0].Speed: expected a number (Single), found \"fast\""
        },
        {
            "number too large for a float",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Speed": 1e39, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Speed: expected a number (Single), found 1e39"
        },
        {
            "number too large for any real",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Speed": -1e400, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Speed: expected a number (Single), found -1e400"
        },
        {
            "missing asset",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Clip": {"$asset": "Clips/Nope"}, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Clip: asset 'Clips/Nope' not found"
        },
        {
            "missing reference",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Partner": {"$ref": 42}, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Partner: no object with id 42 in this file"
        },
        {
            "reference id of the wrong kind",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Partner": {"$ref": "first"}, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Partner: expected a reference"
        },
        {
            "object id of the wrong kind",
            $$"""{ "objects": [ {{Good}}, { "id": "two", "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].id: expected a whole number, found \"two\""
        },
        {
            "misspelled field",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Sped": 2, "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Sped: no field 'Sped' on Probe; did you mean 'Speed'?"
        },
        {
            "field like none of the type's",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Colour": "red", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].components[0].Colour: no field 'Colour' on Probe"
        },
        {
            "misspelled entry key",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "chidlren": [], "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].chidlren: no key 'chidlren' in an object entry; did you mean 'children'?"
        },
        {
            "misspelled transform key",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "transform": { "postion": {"x": 1} }, "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].transform.postion: no key 'postion' in a transform; did you mean 'position'?"
        },
        {
            "misspelled top-level key",
            $$"""{ "objects": [ {{Good}}, { "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] } ], "object": [] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.object: no key 'object' in a scene file; did you mean 'objects'?"
        },
        {
            "layer of the wrong kind",
            $$"""{ "objects": [ {{Good}}, { "layer": "water", "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] } ] }""",
            LogLevel.Warning,
            "Scenes/Bad.json: $.objects[1].layer: expected a layer from 0 to 31, found \"water\""
        },
    };

    /// <summary>
    /// A new row must keep one fault per file and exactly one Probe besides the good one, both with
    /// Count 3 and no valid Speed, or the shared checks below fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachBadElementGivesOneClearEntryAndTheRestLoads(string name, string json, LogLevel level, string expected)
    {
        using var content = new ContentHost().With("Scenes/Bad.json", json);

        var scene = content.Host.LoadScene("Scenes/Bad.json");

        // Exactly one entry: a fault must not set off further messages about the elements that
        // depend on it.
        var problem = Assert.Single(content.Problems);
        Assert.Equal(level, problem.Level);
        // Only the start is compared; whatever follows in the message is left unchecked.
        Assert.StartsWith(expected, problem.Message);
        var probes = new List<Probe>();
        // Inactive objects are included, so a probe cannot be missed merely because its object is
        // switched off.
        Scenes.FindAll(includeInactive: true, probes);
        // The truncated file is the only Error case. Its first object is complete, yet not even
        // that one may appear.
        if (level == LogLevel.Error)
        {
            // Nothing is loaded from a file that cannot be read as a whole.
            Assert.Empty(probes);
            return;
        }
        // One probe comes from Good and one from the damaged entry. The label goes into the
        // failure text because the count alone would not tell which file failed.
        Assert.True(probes.Count == 2, $"{name}: {probes.Count} probes");
        Assert.All(probes, p => Assert.Equal(3, p.Count));
        // A refused value leaves the field at its default of 1, so neither zero nor infinity gets
        // in, and the misspelled "Sped": 2 is not applied to Speed either.
        Assert.All(probes, p => Assert.Equal(1f, p.Speed));
        // Results follow file order, so the undamaged object comes first.
        Assert.Equal("Good", probes[0].Name);
        Assert.True(scene.IsLoaded);
    }

    [Fact]
    public void MalformedAssetFileIsReportedWithItsPosition()
    {
        using var content = new ContentHost().With("Assets/Broken.json", "{\n  \"$type\": \"Engine.Animation.AnimationClip, Engine\",\n  \"Length\": \n");

        // TryLoad is silent about a missing asset, but a file that exists and cannot be parsed is
        // still logged as an error.
        Assert.False(Assets.TryLoad<Engine.Animation.AnimationClip>("Broken", out _));

        var error = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith("Assets/Broken.json: malformed JSON at line 4", error.Message);
    }
}
