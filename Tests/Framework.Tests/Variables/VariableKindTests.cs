/*
 * Exercises the property getters and setters that reach into variables by name or list position,
 * on a scene object or in a global asset. Each test opens a VariablesHost first, since its boot
 * registers the value types, and disposes it at the end. Scene variables come from Holder, and the
 * Args passed to Get or Set decide which object is Self and which is Target. Results are checked
 * by value, by display text and, for the quiet cases, by the log staying unchanged.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Variables;

public class VariableKindTests
{
    /// <summary>
    /// The component is created by the SceneObject constructor, then its whole list is replaced, so
    /// the holder carries just the variables passed in.
    /// </summary>
    private static SceneObject Holder(string name, params NameVariable[] variables)
    {
        var obj = new SceneObject(name, typeof(LocalNameVariables));
        obj.GetComponent<LocalNameVariables>()!.ChangeList(new NameList(variables));
        return obj;
    }

    [Fact]
    public void LocalNameKindsReadAndWriteTheVariablesOfSelfOrTarget()
    {
        using var host = new VariablesHost();
        SceneObject self = Holder("Self", new NameVariable("score", new ValueNumber(2)));
        SceneObject target = Holder("Target", new NameVariable("score", new ValueNumber(5)));
        var args = new Args(self, target);

        // Without an object argument the name is looked up on Self, so the two getters read 2 and
        // 5 from variables of the same name.
        PropertyGetDecimal fromSelf = GetDecimalLocalName.Create("score");
        PropertyGetDecimal fromTarget = GetDecimalLocalName.Create("score", GetGameObjectTarget.Create());
        PropertySetNumber toTarget = SetNumberLocalName.Create("score", GetGameObjectTarget.Create());

        Assert.Equal(2.0, fromSelf.Get(args));
        Assert.Equal(5.0, fromTarget.Get(args));
        toTarget.Set(9, args);
        Assert.Equal(9.0, fromTarget.Get(args));
        Assert.Equal(9.0, toTarget.Get(args));
        Assert.Equal("Self[score]", fromSelf.ToString());
        Assert.Equal("Target[score]", toTarget.ToString());
    }

    [Fact]
    public void WritingTheSameNumberEveryFrameAllocatesNothingAndStillReportsEachWrite()
    {
        using var host = new VariablesHost();
        SceneObject self = Holder("Self", new NameVariable("zoom", new ValueNumber(1)));
        var variables = self.GetComponent<LocalNameVariables>()!;
        int reports = 0;
        variables.Register(_ => reports++);
        var args = new Args(self);
        PropertySetNumber zoom = SetNumberLocalName.Create("zoom");
        // This first write changes 1 to 0.5 and, with the read after it, gets one-time allocations
        // out of the way before counting. It also accounts for the extra report: 1 here plus 100
        // in the loop gives 101.
        zoom.Set(0.5, args);
        _ = variables.Get("zoom");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            zoom.Set(0.5, args);
            _ = variables.Get("zoom");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, reports);

        // A new number, and a zero of the other sign, are new values.
        zoom.Set(0.0, args);
        // 0.0 == -0.0 is true, so a plain equality test for "same number" would keep the old zero;
        // the sign check catches that.
        zoom.Set(-0.0, args);
        Assert.True(double.IsNegative((double)variables.Get("zoom")!));
        zoom.Set(0.25, args);
        Assert.Equal(0.25, variables.Get("zoom"));
    }

    [Fact]
    public void VariableKindsYieldTheEmptyValueQuietly()
    {
        using var host = new VariablesHost();
        SceneObject self = Holder("Self", new NameVariable("name", new ValueString("x")));
        var args = new Args(self, null);
        int logged = Log.Entries.Count;

        // The reads cover a missing name, a null target, a null asset, an object without a list
        // component and a text variable read as a game object.
        Assert.Equal(0.0, GetDecimalLocalName.Create("missing").Get(args));
        Assert.Equal(0.0, GetDecimalLocalName.Create("name", GetGameObjectTarget.Create()).Get(args));
        Assert.Equal("", GetStringGlobalName.Create(null, "name").Get(args));
        Assert.Equal(Color.white, GetColorLocalList.Create(new GetPickFirst()).Get(args));
        Assert.Null(GetGameObjectLocalName.Create("name").Get(args));
        SetNumberLocalName.Create("missing").Set(3, args);
        Assert.Equal(logged, Log.Entries.Count);
    }

    [Fact]
    public void AGameObjectVariableHoldingADestroyedObjectYieldsNone()
    {
        using var host = new VariablesHost();
        var friend = new SceneObject("Friend");
        SceneObject self = Holder("Self", new NameVariable("friend", new ValueGameObject(friend)));
        PropertyGetGameObject getter = GetGameObjectLocalName.Create("friend");
        Assert.Same(friend, getter.Get(self));

        EngineObject.Destroy(friend);

        // Assert.Null compares references, so handing back the destroyed object would fail even
        // though the variable was never reassigned.
        Assert.Null(getter.Get(self));
    }

    [Fact]
    public void GlobalListKindsDisplayTheAssetAndThePick()
    {
        using var host = new VariablesHost();
        var list = new GlobalListVariables(new IndexList(ValueNumber.TYPE_ID, new ValueNumber(4), new ValueNumber(6)));
        list.Name = "Scores";

        PropertyGetDecimal last = GetDecimalGlobalList.Create(list, new GetPickLast());
        PropertyGetDecimal second = GetDecimalGlobalList.Create(list, new GetPickIndex(1));

        Assert.Equal(6.0, last.Get(new Args()));
        Assert.Equal("Scores[Last]", last.ToString());
        Assert.Equal("Scores[1]", second.ToString());
        // A missing asset shows as "(none)" in the text, where a present one shows its Name.
        Assert.Equal("(none)[score]", GetDecimalGlobalName.Create(null, "score").ToString());
    }
}
