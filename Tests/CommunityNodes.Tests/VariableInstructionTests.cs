/*
 * Tests nodes that store a distance in a named variable, collect nearby markers into a list and
 * filter a list by conditions. Lists live on scene objects, and a collector built over the same
 * object gives the node access, so a test can read the result straight from the list component.
 * NamePrefix is the condition used for filtering; it can also record the arguments it receives,
 * which lets a test see how often it was called and with which instance.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CommunityNodes.Tests;

/// <summary>Notes the arguments it was checked with, by reference; passes objects whose name starts with its prefix.</summary>
internal sealed class NamePrefix(string prefix, List<Args>? seen = null) : Condition
{
    protected override bool Run(Args args)
    {
        // Keeps the reference and makes no copy, so later changes to the arguments show through
        // earlier entries and reuse of one instance can be detected.
        seen?.Add(args);
        // Missing arguments target counts as a failed check and does not throw.
        return args.Target?.Name.StartsWith(prefix, StringComparison.Ordinal) ?? false;
    }
}

public class VariableInstructionTests
{
    private static (LocalListVariables List, CollectorListVariable Collector) List(string name, IdString type)
    {
        // Returns the component and a collector that reaches it through its scene object. Both
        // refer to one list, so what a node writes through the collector is visible in the
        // component.
        var list = new SceneObject(name).AddComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(type));
        return (list, new CollectorListVariable(GetGameObjectInstance.Create(list.SceneObject)));
    }

    /// <summary>
    /// Yields "?" for an element that is not a scene object, so an unexpected entry shows in the
    /// comparison and does not throw.
    /// </summary>
    private static string[] Names(LocalListVariables list) =>
        Enumerable.Range(0, list.Count).Select(i => (list.Get(i) as SceneObject)?.Name ?? "?").ToArray();

    private static LocalNameVariables Variables()
    {
        var variables = new SceneObject("Statue").AddComponent<LocalNameVariables>()!;
        // The variable starts at 0, which is how a test recognises that nothing was written.
        variables.ChangeList(new NameList(new NameVariable("distance", new ValueNumber(0))));
        return variables;
    }

    private static SceneObject At(string name, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        return obj;
    }

    [Fact]
    public void TheDistanceIsStoredInTheNamedVariable()
    {
        using var world = new NodeWorld();
        LocalNameVariables variables = Variables();
        var node = new InstructionStoreDistanceBetweenTransforms(GetGameObjectInstance.Create(At("A", new Vector3(1f, 0f, 0f))),
            GetGameObjectInstance.Create(At("B", new Vector3(4f, 4f, 0f))), "distance", variables);

        RunNode.Now(node, new Args());

        // The ends differ by (3, 4, 0), which gives a length of 5.
        Assert.Equal(5.0, variables.Get("distance"));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AMissingEndWarnsAndAMissingVariablesComponentWritesNothingQuietly(bool a, bool b, bool variables)
    {
        using var world = new NodeWorld();
        Log.Clear();
        LocalNameVariables store = Variables();
        var node = new InstructionStoreDistanceBetweenTransforms(GetGameObjectInstance.Create(a ? At("A", Vector3.one) : null),
            GetGameObjectInstance.Create(b ? At("B", Vector3.zero) : null), "distance", variables ? store : null);

        RunNode.Now(node, new Args());

        // With both ends present their distance is the square root of 3, so a value still at 0
        // means that no write took place.
        Assert.Equal(0.0, store.Get("distance"));
        // In the last row only the variables component is missing, and that must produce no
        // warning.
        Assert.Equal(a && b ? [] : ["One or both Transforms are null"], NodeWorld.Warnings());
    }

    /// <summary>
    /// The maximum comes before the minimum here, as in the node's constructor. Both are doubles,
    /// so swapping them would still compile.
    /// </summary>
    private static InstructionVariablesCollectMarkersOptimized Collect(Vector3 origin, double max, double min, CollectorListVariable into) =>
        new(GetPositionVector3.Create(origin), GetDecimalConstant.Create(max), GetDecimalConstant.Create(min), into);

    /// <summary>
    /// Markers sit on the x axis and the searches start at the origin, so x is also the distance.
    /// </summary>
    private static Marker Marker(string name, float x) => At(name, new Vector3(x, 0f, 0f)).AddComponent<Marker>()!;

    [Fact]
    public void CollectKeepsMarkersStrictlyBeyondTheMinimumAndWithinTheMaximumInTheOrderTheyCame()
    {
        using var world = new NodeWorld();
        Marker("Far", 10f);
        Marker("AtMinimum", 2f);
        Marker("JustBeyond", 2.01f);
        Marker("Outside", 10.01f);
        Marker("Inside", 0.5f);
        Marker("Middle", 5f);
        Marker gone = Marker("Gone", 4f);
        // At distance 4 this marker would qualify, so only its destruction can keep it out of the
        // result.
        EngineObject.Destroy(gone.SceneObject);
        var (list, collector) = List("Found", ValueGameObject.TYPE_ID);

        RunNode.Now(Collect(Vector3.zero, 10, 2, collector), new Args());

        // Far, at exactly 10, is kept because the maximum is inclusive, while AtMinimum, at
        // exactly 2, is not. The names are in order of creation; sorting by distance would put
        // JustBeyond first.
        Assert.Equal(["Far", "JustBeyond", "Middle"], Names(list));
    }

    [Fact]
    public void ARunAgainFindsOnlyWhatIsThereNow()
    {
        using var world = new NodeWorld();
        Marker near = Marker("Near", 1f);
        Marker far = Marker("Far", 6f);
        var (list, collector) = List("Found", ValueGameObject.TYPE_ID);
        var node = Collect(Vector3.zero, 3, 0, collector);

        RunNode.Now(node, new Args());
        string[] before = Names(list);
        // The markers trade places around the limit of 3: Near moves out to 8 and Far comes in to
        // 1. Appending to the old list, or keeping old distances, would give a different result.
        near.Transform.Position = new Vector3(8f, 0f, 0f);
        far.Transform.Position = new Vector3(1f, 0f, 0f);
        world.Step();
        RunNode.Now(node, new Args());

        Assert.Equal(["Near"], before);
        Assert.Equal(["Far"], Names(list));
    }

    [Fact]
    public void FilterKeepsTheLivingObjectsThatPassReusingOneArgumentsRecordWhoseSelfFollowsTheCaller()
    {
        using var world = new NodeWorld();
        var (list, collector) = List("Candidates", ValueGameObject.TYPE_ID);
        var dead = new SceneObject("KeepDead");
        foreach (var name in new[] { "KeepA", "Drop", "KeepB" }) list.Push(new SceneObject(name));
        list.Push(dead);
        // Destroyed after it was pushed, so the list still holds it. Its name has the right
        // prefix, so it must be rejected for being dead and not by the condition.
        EngineObject.Destroy(dead);
        var seen = new List<Args>();
        var node = new InstructionVariablesFilterListOptimized(collector, CheckMode.And, new ConditionList(new NamePrefix("Keep", seen)));
        var first = new SceneObject("First");
        var second = new SceneObject("Second");

        // The caller's target fails the prefix, yet objects are kept: the node puts each element
        // in as the target and takes only Self from the caller.
        RunNode.Now(node, new Args(first, new SceneObject("Ignored")));
        string[] afterFirst = Names(list);
        RunNode.Now(node, new Args(second));

        Assert.Equal(["KeepA", "KeepB"], afterFirst);
        Assert.Equal(["KeepA", "KeepB"], Names(list));
        // The first run checks three living objects and skips the dead one; the second checks the
        // two that were kept, which makes five.
        Assert.Equal(5, seen.Count);
        Assert.All(seen, args => Assert.Same(seen[0], args));
        // As all entries are one instance, this shows its Self being updated for the second caller
        // and not left at the first.
        Assert.Equal(second, seen[^1].Self);
    }

    [Fact]
    public void FilterWithOrKeepsWhatAnyConditionPasses()
    {
        using var world = new NodeWorld();
        var (list, collector) = List("Candidates", ValueGameObject.TYPE_ID);
        foreach (var name in new[] { "Red", "Green", "Blue" }) list.Push(new SceneObject(name));

        // No name satisfies both prefixes, so combining the conditions with And would leave the
        // list empty.
        RunNode.Now(new InstructionVariablesFilterListOptimized(collector, CheckMode.Or, new ConditionList(new NamePrefix("R"), new NamePrefix("B"))), new Args());

        Assert.Equal(["Red", "Blue"], Names(list));
    }

    [Fact]
    public void FilterDropsEveryElementThatIsNotASceneObject()
    {
        using var world = new NodeWorld();
        var (list, collector) = List("Texts", ValueString.TYPE_ID);
        list.Push("KeepMe");

        // There is no condition to fail, so the text is dropped for its type alone.
        RunNode.Now(new InstructionVariablesFilterListOptimized(collector, CheckMode.And, new ConditionList()), new Args());

        Assert.Equal(0, list.Count);
    }
}
