/*
 * Runs the property getters against live, destroyed, absent and unset sources. A getter takes an
 * Args holding self and target, or a single object through an overload, and a missing source must
 * give the type's empty value without logging. Display text is checked for constants and
 * percentages, and a last test holds the commonly used getters to zero allocations.
 */
using Engine;
using Framework.Tests.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Properties;

public class GetterKindTests
{
    /// <summary>
    /// Only "Instance" uses the fixed object. An unknown name throws, so a mistyped row fails
    /// instead of testing nothing.
    /// </summary>
    private static PropertyGetGameObject Kind(string kind, SceneObject fixedObject) => kind switch
    {
        "Self" => GetGameObjectSelf.Create(),
        "Target" => GetGameObjectTarget.Create(),
        "Player" => GetGameObjectPlayer.Create(),
        "Instance" => GetGameObjectInstance.Create(fixedObject),
        "None" => GetGameObjectNone.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    // Each row: the kind, which objects are missing (destroyed or never given), and which object it yields.
    [Theory]
    [InlineData("Self", "", "self")]
    [InlineData("Self", "self", null)]
    [InlineData("Target", "", "target")]
    [InlineData("Target", "target", null)]
    [InlineData("Player", "", "player")]
    [InlineData("Player", "player", null)]
    [InlineData("Instance", "", "fixed")]
    [InlineData("Instance", "fixed", null)]
    [InlineData("None", "", null)]
    public void SceneObjectKindsResolveAgainstTheArgumentsAndYieldNoneQuietly(string kind, string missing, string? expected)
    {
        using var host = new VariablesHost();
        var objects = new Dictionary<string, SceneObject>
        {
            ["self"] = new("self"), ["target"] = new("target"), ["player"] = new("player"), ["fixed"] = new("fixed"),
        };
        ShortcutPlayer.Change(objects["player"]);
        PropertyGetGameObject getter = Kind(kind, objects["fixed"]);
        // Destroyed after the getter is built and the player is set, so both still refer to the
        // object and must treat it as missing.
        if (missing != "") EngineObject.Destroy(objects[missing]);
        // Counted after the setup, so only messages caused by Get itself can fail the final check.
        int logged = Log.Entries.Count;

        SceneObject? viaArgs = getter.Get(new Args(objects["self"], objects["target"]));

        Assert.Equal(expected, viaArgs?.Name);
        Assert.Equal(logged, Log.Entries.Count);
    }

    [Fact]
    public void TheTargetOverloadUsesTheGivenObject()
    {
        using var host = new VariablesHost();
        var target = new SceneObject("T");
        target.Transform.Position = new Vector3(1, 2, 3);

        // The single object passed here stands for both self and target, which is why both kinds
        // return it.
        Assert.Same(target, GetGameObjectSelf.Create().Get(target));
        Assert.Same(target, GetGameObjectTarget.Create().Get(target.Transform));
        Assert.Equal(new Vector3(1, 2, 3), GetPositionSelf.Create().Get(target));
        // The cast chooses the scene object overload, as a bare null would not say which one is
        // meant.
        Assert.Equal(Vector3.zero, GetPositionSelf.Create().Get((SceneObject?)null));
        Assert.Equal(Quaternion.identity, GetRotationSelf.Create().Get(new Args()));
    }

    [Fact]
    public void FieldsWithoutAKindYieldTheEmptyValueOfTheirType()
    {
        using var host = new VariablesHost();
        var args = new Args();

        // The empty value is not the zero of every type: a colour falls back to white and a
        // rotation to identity.
        Assert.Null(new PropertyGetGameObject(null).Get(args));
        Assert.Equal(0.0, new PropertyGetDecimal(null).Get(args));
        Assert.Equal("", new PropertyGetString(null).Get(args));
        Assert.Equal(Color.white, new PropertyGetColor(null).Get(args));
        Assert.Equal(Quaternion.identity, new PropertyGetRotation(null).Get(args));
        Assert.False(new PropertyGetLocation(null).Get(args).HasPosition);
        Assert.Equal("(none)", new PropertyGetDecimal(null).ToString());
        // Has no assertion of its own; setting a property without a kind must simply not throw.
        new PropertySetNumber(null).Set(2, args);
    }

    /// <summary>
    /// The decimal point must stay a point whatever the culture of the machine, and large numbers
    /// use the exponent form.
    /// </summary>
    [Theory]
    [InlineData(1.5, "1.5")]
    [InlineData(-0.25, "-0.25")]
    [InlineData(1e21, "1E+21")]
    public void NumberConstantsDisplayInvariantText(double value, string text)
    {
        Assert.Equal(text, GetDecimalConstant.Create(value).ToString());
    }

    [Fact]
    public void PercentTakesAFractionOfItsInnerNumber()
    {
        using var host = new VariablesHost();
        // The fraction is stored as 0.25 but shown as 25%, so the value is 0.25 * 8 = 2.
        PropertyGetDecimal percent = GetDecimalPercent.Create(0.25, GetDecimalConstant.Create(8));

        Assert.Equal(2.0, percent.Get(new Args()));
        Assert.Equal("25% of 8", percent.ToString());
    }

    [Fact]
    public void ConstantGettersDoNotAllocate()
    {
        using var host = new VariablesHost();
        var args = new Args(new SceneObject("Self"));
        PropertyGetDecimal number = GetDecimalConstant.Create(3);
        PropertyGetColor color = GetColorValue.Create(Color.red);
        PropertyGetGameObject self = GetGameObjectSelf.Create();
        PropertyGetPosition position = GetPositionSelf.Create();
        // Collects the results and is checked at the end, so the getter calls stay in use.
        double sum = 0;
        // A warm-up with the same expression, so that anything allocated on first use falls before
        // the counter is read.
        for (int i = 0; i < 10; i++) sum += number.Get(args) + color.Get(args).r + position.Get(args).x + (self.Get(args) is null ? 0 : 1);

        // The counter covers this thread alone, so tests running in parallel do not disturb it. A
        // single allocation anywhere in the 1000 rounds fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) sum += number.Get(args) + color.Get(args).r + position.Get(args).x + (self.Get(args) is null ? 0 : 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(sum > 0);
    }
}
