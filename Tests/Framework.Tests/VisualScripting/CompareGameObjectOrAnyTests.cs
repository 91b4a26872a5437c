/*
 * Checks the filter that accepts either any game object or one specific object, through both Match
 * and its text. The string keys of the theory stand for scene objects, which can be created only
 * once the host is booted inside the test.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class CompareGameObjectOrAnyTests
{
    [Theory]
    [InlineData("any", "none", true)]
    [InlineData("any", "other", true)]
    [InlineData("wanted", "wanted", true)]
    [InlineData("wanted", "other", false)]
    [InlineData("wanted", "none", false)]
    [InlineData("unset", "none", false)]
    [InlineData("destroyed", "destroyed", false)]
    public void Any_matches_everything_and_specific_only_its_present_object(string filter, string value, bool matches)
    {
        using var host = new HostFixture();
        var objects = new Dictionary<string, SceneObject?>
        {
            ["wanted"] = new SceneObject("Wanted"),
            ["other"] = new SceneObject("Other"),
            ["destroyed"] = new SceneObject("Destroyed"),
            ["none"] = null,
        };
        // The dictionary keeps its reference, so the "destroyed" row compares the very same object
        // with itself and must still get false.
        SceneObject.Destroy(objects["destroyed"]);
        // "unset" is a specific filter whose getter holds no object. It must not match "none",
        // although both sides are then missing, and so differs from "any", which does match a
        // missing object.
        CompareGameObjectOrAny compare = filter switch
        {
            "any" => new CompareGameObjectOrAny(),
            "unset" => new CompareGameObjectOrAny(GetGameObjectInstance.Create()),
            _ => new CompareGameObjectOrAny(GetGameObjectInstance.Create(objects[filter])),
        };

        Assert.Equal(matches, compare.Match(objects[value], new Args()));
    }

    [Fact]
    public void The_text_is_any_or_the_getters_own()
    {
        using var host = new HostFixture();

        Assert.Equal("Any", new CompareGameObjectOrAny().ToString());
        Assert.Equal("Gate", new CompareGameObjectOrAny(GetGameObjectInstance.Create(new SceneObject("Gate"))).ToString());
        Assert.Equal("Player", new CompareGameObjectOrAny(GetGameObjectPlayer.Create()).ToString());
    }
}
