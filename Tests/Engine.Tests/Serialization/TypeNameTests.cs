/*
 * Pins down how type names in stored JSON are written, resolved and refused. TypeNames.Write and
 * TypeNames.Resolve are called directly for the naming rules, while Json.FromJson shows what a
 * refusal does to a document: the entry becomes null, a warning names its path, and its neighbours
 * still load. Resolution depends on the assemblies of the running host, so each test creates a
 * ContentHost even where it never reads it. The last test covers the order in which TypeFields
 * lists a type's fields.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class TypeNameTests
{
    [Fact]
    public void WrittenNamesResolveBackToTheirTypes()
    {
        using var content = new ContentHost();
        // The samples cover a plain type, a nested type, generics closed over a core type and over
        // a game type, and a type from the engine's assembly.
        Type[] types = [typeof(Circle), typeof(CloneTests.Holder), typeof(Boxed<float>), typeof(Boxed<Circle>), typeof(Engine.Animation.AnimationClip)];

        foreach (var type in types)
            Assert.Same(type, TypeNames.Resolve(TypeNames.Write(type), typeof(object)));
        Assert.Equal("Engine.Tests.Serialization.Circle, Engine.Tests", TypeNames.Write(typeof(Circle)));
        // Generic arguments carry their own assembly in inner brackets, and assemblies are written
        // by simple name, without version or key.
        Assert.Equal("Engine.Tests.Serialization.Boxed`1[[System.Single, System.Private.CoreLib]], Engine.Tests",
            TypeNames.Write(typeof(Boxed<float>)));
    }

    [Theory]
    [InlineData("System.IO.FileInfo, System.Runtime", "unknown type")]                           // outside the host assemblies
    [InlineData("System.IO.FileInfo, System.Private.CoreLib", "unknown type")]
    [InlineData("System.Collections.Generic.List`1[[Engine.Tests.Serialization.Circle, Engine.Tests]], System.Private.CoreLib", "unknown type")]
    [InlineData("Engine.Tests.Serialization.Drawing, Engine.Tests", "is not a Shape")]         // not assignable
    [InlineData("Engine.Tests.Serialization.Nowhere, Engine.Tests", "unknown type")]
    [InlineData("Engine.Tests.Serialization.Shape, Engine.Tests", "cannot be created")]        // abstract
    [InlineData("Engine.Tests.Serialization.Fragile, Engine.Tests", "could not be created: no fragile shapes today")]
    public void RefusedTypeNamesLoadAsEmptyWithOneWarning(string typeName, string problem)
    {
        using var content = new ContentHost();
        // The second shape is valid, so the test also shows that a refused entry keeps its index
        // as null and does not stop the ones after it.
        var json = $$"""{"Shapes": [{"$type": "{{typeName}}"}, {"$type": "Engine.Tests.Serialization.Circle, Engine.Tests", "Radius": 2}]}""";

        var drawing = Json.FromJson<Drawing>(json)!;

        Assert.Null(drawing.Shapes[0]);
        Assert.Equal(2f, Assert.IsType<Circle>(drawing.Shapes[1]).Radius);
        var warning = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("$.Shapes[0]", warning.Message);
        // For Fragile, the expected text includes the reason its creation failed, so that reason
        // must reach the warning.
        Assert.Contains(problem, warning.Message);
    }

    [Fact]
    public void AShortNameLoadsWhatTheFullNameLoadsAndIsWrittenInFull()
    {
        using var content = new ContentHost();
        const string Full = "Engine.Tests.Serialization.Group, Engine.Tests";
        // The nested member uses a short name in both documents, so short names are also tried
        // inside a list within an inline value.
        const string Fields = "\"Label\": \"g\", \"Members\": [{\"$type\": \"Group\", \"Label\": \"inner\"}]";

        var byShort = Json.FromJson<Drawing>($$"""{"Shapes": [{"$type": "Group", {{Fields}}}]}""")!;
        var byFull = Json.FromJson<Drawing>($$"""{"Shapes": [{"$type": "{{Full}}", {{Fields}}}]}""")!;

        Assert.Equal("inner", Assert.IsType<Group>(Assert.IsType<Group>(byShort.Shapes[0]).Members[0]).Label);
        // Comparing the written JSON covers the whole object tree at once, nested members
        // included.
        Assert.Equal(Json.ToJson(byFull), Json.ToJson(byShort));
        Assert.Contains($"\"$type\":\"{Full}\"", Json.ToJson(byShort));
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void AnAmbiguousShortNameIsRefusedWithTheNamesItCouldMean()
    {
        using var content = new ContentHost();

        // Two types named Circle derive from Shape, so the expected base type cannot settle which
        // is meant. Group has one match and loads.
        var drawing = Json.FromJson<Drawing>("""{"Shapes": [{"$type": "Circle", "Radius": 3}, {"$type": "Group"}]}""")!;

        Assert.Null(drawing.Shapes[0]);
        Assert.IsType<Group>(drawing.Shapes[1]);
        // Without a source name the message starts with "JSON text", then gives the path and the
        // full names to choose from.
        Assert.Equal("JSON text: $.Shapes[0]: type 'Circle' is ambiguous; write one of "
            + "'Engine.Tests.Serialization.Circle, Engine.Tests', 'Engine.Tests.Serialization.Twins.Circle, Engine.Tests'",
            Assert.Single(content.Problems).Message);
    }

    [Theory]
    [InlineData("FileInfo")]     // a type of the core library, not the game's
    [InlineData("Nowhere")]
    public void AShortNameOnlyFindsTheGamesOwnTypes(string shortName)
    {
        using var content = new ContentHost();

        // Asking for object rules out a failed assignability check, so null here means that the
        // name was not found. The Probe lookup below shows that short names do work in this host.
        Assert.Null(TypeNames.Resolve(shortName, typeof(object)));
        Assert.Same(typeof(Probe), TypeNames.Resolve("Probe", typeof(Component)));
    }

    [Fact]
    public void TypesOfAssembliesTheHostDoesNotScanAreRefused()
    {
        // This host is given the engine's assembly alone. Circle is a valid Shape with a correct
        // full name, and is still refused because its assembly is not listed.
        using var content = new ContentHost(assemblies: [typeof(EngineHost).Assembly]);

        Assert.Null(TypeNames.Resolve(TypeNames.Write(typeof(Circle)), typeof(Shape)));
        Assert.Same(typeof(Engine.Animation.AnimationClip),
            TypeNames.Resolve("Engine.Animation.AnimationClip, Engine", typeof(Asset)));
    }

    [Fact]
    public void FieldsComeBaseFirstInDeclarationOrderWithDepth()
    {
        var fields = TypeFields.Of(typeof(Group), storedOnly: true)
            .Select(f => (f.Field.Name, f.Depth))
            .ToArray();

        // Depth counts up from the base: Label is inherited and has depth 1, while Inner and
        // Members belong to Group itself and have depth 2.
        Assert.Equal([("Label", 1), ("Inner", 2), ("Members", 2)], fields);
    }
}
