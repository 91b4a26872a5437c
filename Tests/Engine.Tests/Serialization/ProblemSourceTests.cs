/*
 * Checks that problems found while a scene is built, or later while it runs, name the scene file
 * they come from. Each test gives a ContentHost a small scene text, loads it and compares the
 * single logged message.
 */
namespace Engine.Tests.Serialization;

/// <summary>Problems met after a scene file is read still name that file.</summary>
public class ProblemSourceTests
{
    private const string SoloType = "Engine.Tests.Serialization.Solo, Engine.Tests";

    [Fact]
    public void ASecondOnePerObjectComponentIsRefusedWithTheFileAndPath()
    {
        using var content = new ContentHost().With("Scenes/Two.json", $$"""
            { "objects": [ { "name": "Pair", "components": [ { "$type": "{{SoloType}}", "Value": 1 }, { "$type": "{{SoloType}}", "Value": 2 } ] } ] }
            """);

        content.Host.LoadScene("Scenes/Two.json");

        var warning = Assert.Single(content.Problems);
        Assert.Equal("Scenes/Two.json: $.objects[0].components[1]: Pair already has a Solo; only one is allowed per object", warning.Message);
        var solos = new List<Solo>();
        Scenes.FindAll(true, solos);
        // The first component wins: Value is 1, so the refused second entry did not write its 2
        // into the existing Solo.
        Assert.Equal(1, Assert.Single(solos).Value);
    }

    [Fact]
    public void AnExceptionFromAHookNamesTheSceneFileOfItsObject()
    {
        using var content = new ContentHost().With("Scenes/Fail.json", """
            { "objects": [ { "name": "Broken", "components": [ { "$type": "Engine.Tests.Serialization.FailsOnStart, Engine.Tests" } ] } ] }
            """);
        content.Host.LoadScene("Scenes/Fail.json");

        // The hook's exception is logged and does not escape from Step. The file has already been
        // read by now, so its name must have been kept for the object.
        content.Host.Step(0.02f);

        var error = Assert.Single(content.Problems);
        Assert.StartsWith("InvalidOperationException: no start today (in Broken (FailsOnStart), from Scenes/Fail.json)", error.Message);
    }
}
