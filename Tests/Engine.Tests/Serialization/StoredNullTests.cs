/*
 * Checks what reading does with a stored null or an object without a usable type, using the fields
 * of Defaults. A field that must hold a value keeps its initial one and a problem is logged, while
 * a nullable field takes the null silently. Lists follow the same split by element type: Shape
 * elements are dropped when null, Shape? elements stay.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

/// <summary>A stored null, or a value without its type, never empties a field that must hold a value.</summary>
public class StoredNullTests
{
    private const string CircleType = "Engine.Tests.Serialization.Circle, Engine.Tests";

    /// <summary>
    /// Each row holds a field, its stored JSON and the start of the expected message. FileInfo is a
    /// real .NET type but no Shape, and is reported as unknown. MaybeKind may be null, yet an
    /// object without a type name keeps its default and does not turn into null.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "Title", "null", "$.Title: null where a value is required; the default is kept" },
        { "Plain", "null", "$.Plain: null where a value is required; the default is kept" },
        { "Kind", "null", "$.Kind: null where a value is required; the default is kept" },
        { "Kind", "{}", "$.Kind: missing \"$type\"" },
        { "Kind", """{"$type": "System.IO.FileInfo, System.Private.CoreLib"}""", "$.Kind: unknown type" },
        { "MaybeKind", "{\"Radius\": 9}", "$.MaybeKind: missing \"$type\"" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARequiredOrTypedFieldKeepsItsDefaultWithOneWarning(string field, string stored, string problem)
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Defaults>($$"""{"{{field}}": {{stored}}}""")!;

        var fresh = new Defaults();
        // Comparing the whole text shows that the named field kept its default and that no other
        // field changed.
        Assert.Equal(Json.ToJson(fresh), Json.ToJson(read));
        var warning = Assert.Single(content.Problems);
        Assert.StartsWith($"JSON text: {problem}", warning.Message);
    }

    [Fact]
    public void FieldsThatMayBeEmptyTakeAStoredNullQuietly()
    {
        using var content = new ContentHost();

        // Unset is declared as non-nullable but starts out null, so there is no value to protect
        // and a stored null is accepted like the others.
        var read = Json.FromJson<Defaults>("""{"Note": null, "Optional": null, "MaybeKind": null, "Unset": null}""")!;

        Assert.All(new object?[] { read.Note, read.Optional, read.MaybeKind, read.Unset }, Assert.Null);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void NullElementsAreLeftOutOfRequiredListsAndKeptInListsOfSlots()
    {
        using var content = new ContentHost();
        var circle = $$"""{"$type": "{{CircleType}}", "Radius": 7}""";

        var read = Json.FromJson<Defaults>(
            $$"""{"Required": [null, {{circle}}, {}], "RequiredArray": [{{circle}}, null], "Slots": [null, {{circle}}]}""")!;

        // Of null, a circle and an empty object only the circle remains, and the array shrinks in
        // the same way as the list.
        Assert.Equal(7f, Assert.IsType<Circle>(Assert.Single(read.Required)).Radius);
        Assert.Equal(7f, Assert.IsType<Circle>(Assert.Single(read.RequiredArray)).Radius);
        Assert.Equal(2, read.Slots.Count);
        Assert.Null(read.Slots[0]);
        // Indexes count positions in the stored text, not in the result, so the third element is
        // reported as [2] although the list ends up with one.
        Assert.Equal(
            [
                "JSON text: $.Required[0]: null where a value is required; the element is left out",
                "JSON text: $.Required[2]: missing \"$type\"",
                "JSON text: $.RequiredArray[1]: null where a value is required; the element is left out",
            ],
            content.Problems.Select(p => p.Message));
    }
}
