/*
 * Feeds scenes and assets whose strings cannot be decoded through a ContentHost, and checks that
 * each one costs a single value and a single warning. BadUtf8.Bytes turns the JSON text into the
 * bytes of the content file, because a C# string cannot carry an invalid UTF-8 byte itself. The
 * scene cases place the damage in a different spot each time, and the same closing checks apply to
 * them. The last test covers warnings about wrong value types that have to quote such a string.
 */
using Tests.Common;

namespace Engine.Tests.Serialization;

/// <summary>Strings the JSON parser accepts but that are no text: invalid UTF-8 bytes and escaped lone surrogates.</summary>
public class UndecodableTextTests
{
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";
    private const string CircleType = "Engine.Tests.Serialization.Circle, Engine.Tests";

    /// <summary>
    /// Marks the place of the bad byte inside the JSON text until BadUtf8.Bytes produces the file
    /// content.
    /// </summary>
    private const string BadByte = BadUtf8.Marker;

    /// <summary>
    /// Sits first in every scene of the cases below, so the damaged entry is objects[1] in their
    /// expected paths.
    /// </summary>
    private static readonly string Good = $$"""{ "name": "Good", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] }""";

    public static TheoryData<string, string, string> Cases => new()
    {
        { "object name with a bad byte", $$"""{ "name": "{{BadByte}}", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] }""", "$.objects[1].name" },
        { "object name with a lone surrogate", $$"""{ "name": "\uD800", "components": [ { "$type": "{{ProbeType}}", "Count": 3 } ] }""", "$.objects[1].name" },
        { "component type", $$"""{ "name": "Other", "components": [ { "$type": "Engine.Tests{{BadByte}}" }, { "$type": "{{ProbeType}}", "Count": 3 } ] }""", "$.objects[1].components[0]" },
        { "field value", $$"""{ "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Speed": "\uDC00", "Count": 3 } ] }""", "$.objects[1].components[0].Speed" },
        { "member name", $$"""{ "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Sp{{BadByte}}eed": 9, "Count": 3 } ] }""", "$.objects[1].components[0]: a member name" },
        { "asset id", $$"""{ "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Clip": { "$asset": "{{BadByte}}" }, "Count": 3 } ] }""", "$.objects[1].components[0].Clip" },
        { "inline value type", $$"""{ "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Shapes": [ { "$type": "{{BadByte}}" } ], "Count": 3 } ] }""", "$.objects[1].components[0].Shapes[0]" },
        { "string inside an inline value", $$"""{ "name": "Other", "components": [ { "$type": "{{ProbeType}}", "Shapes": [ { "$type": "{{CircleType}}", "Label": "\uD800x" } ], "Count": 3 } ] }""", "$.objects[1].components[0].Shapes[0].Label" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnUndecodableStringIsOneBadValueAndTheRestLoads(string name, string entry, string path)
    {
        using var content = new ContentHost().With("Scenes/Bad.json", BadUtf8.Bytes($$"""{ "objects": [ {{Good}}, {{entry}} ] }"""));

        var scene = content.Host.LoadScene("Scenes/Bad.json");
        content.Host.Step(0.02f);

        // One bad string must give one warning, with no follow-up such as an unknown type or a
        // missing asset.
        var problem = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Warning, problem.Level);
        Assert.Equal($"Scenes/Bad.json: {path}: the text cannot be decoded (invalid UTF-8 or a lone surrogate)", problem.Message);
        var probes = new List<Probe>();
        Scenes.FindAll(includeInactive: true, probes);
        // One probe comes from the good object and one from the damaged object.
        Assert.True(probes.Count == 2, $"{name}: {probes.Count} probes");
        Assert.All(probes, p => Assert.Equal(3, p.Count));
        // No case may change Speed from its default of 1: the undecodable value is dropped, and a
        // member called "Sp", bad byte, "eed" must not pass for Speed with its 9.
        Assert.All(probes, p => Assert.Equal(1f, p.Speed));
        Assert.True(scene.IsLoaded);
    }

    /// <summary>
    /// When the type name itself is damaged the whole asset is at fault, so the path is "$". A
    /// damaged reference inside it is reported at its member, "$.Next".
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Engine.Tests.Serialization.Settings, Engine.Tests<FF>", "Level": 2 }""", "$")]
    [InlineData("""{ "$type": "Engine.Tests.Serialization.Settings, Engine.Tests", "Level": 2, "Next": { "$asset": "\uDBFF" } }""", "$.Next")]
    public void AnAssetWithAnUndecodableStringIsReportedByFileAndPath(string json, string path)
    {
        using var content = new ContentHost().With("Assets/Odd.json", BadUtf8.Bytes(json));

        // The result is discarded because this test is about the report, not about whether an
        // asset comes back.
        Assets.TryLoad<Settings>("Odd", out _);

        var problem = Assert.Single(content.Problems);
        Assert.Equal($"Assets/Odd.json: {path}: the text cannot be decoded (invalid UTF-8 or a lone surrogate)", problem.Message);
    }

    [Fact]
    public void AWarningQuotingAValueWithBadBytesDoesNotFail()
    {
        // These values have the wrong type for their members, so the type warning applies and has
        // to quote a string that cannot be decoded.
        using var content = new ContentHost().With("Scenes/Bad.json",
            BadUtf8.Bytes($$"""{ "objects": [ { "id": "{{BadByte}}", "layer": "{{BadByte}}", "transform": "{{BadByte}}", "components": [ { "$type": "{{ProbeType}}", "Count": [ "{{BadByte}}" ] } ] } ] }"""));

        content.Host.LoadScene("Scenes/Bad.json");

        // The quoted byte appears as U+FFFD, the replacement character. The list is compared in
        // order: id, layer, transform, then components.
        Assert.Equal(
            [
                "Scenes/Bad.json: $.objects[0].id: expected a whole number, found \"\uFFFD\"",
                "Scenes/Bad.json: $.objects[0].layer: expected a layer from 0 to 31, found \"\uFFFD\"",
                "Scenes/Bad.json: $.objects[0].transform: expected an object, found \"\uFFFD\"",
                "Scenes/Bad.json: $.objects[0].components[0].Count: expected a whole number (Int32), found [ \"\uFFFD\" ]",
            ],
            content.Problems.Select(p => p.Message));
    }
}
