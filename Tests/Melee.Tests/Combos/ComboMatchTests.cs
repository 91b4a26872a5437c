/*
 * Checks which node of a ComboTree is chosen for the input a stance has buffered. Most tests
 * follow one path: build a host and an Input with Buffer, add nodes, put a key in and consume it,
 * then ask MatchExecuteTap or MatchCharge for the matching id. Matching looks at consumed input,
 * so the consume call has to come first, and time moves only through the host's Step. The last two
 * tests cover storing a tree as JSON and its selectors and texts.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.Combos;

[Serializable]
public sealed class CountingCondition : Condition
{
    /// <summary>
    /// Shared by every instance, so it counts the runs of all nodes' conditions together. A test
    /// has to set it to 0 before it counts.
    /// </summary>
    public static int Calls;

    public bool Result = true;

    protected override bool Run(Args args)
    {
        Calls++;
        return Result;
    }
}

public class ComboMatchTests
{
    private static readonly Args ARGS = new();

    /// <summary>
    /// Makes the host before the stance and moves the clock off zero, so the first input is not
    /// made at time 0. The caller has to dispose of the host.
    /// </summary>
    private static (MeleeHost Host, Input Input) Buffer()
    {
        var host = new MeleeHost();
        host.Step(0.25f);
        return (host, new MeleeStance().Input);
    }

    // Two execute inputs the given gap apart, the second consumed. Gaps are binary fractions, so the
    // clock's float rounding cannot move a boundary.
    private static void TwoTaps(MeleeHost host, Input input, MeleeKey key, float gap)
    {
        input.InputExecute(key);
        input.ConsumeExecute(out _);
        host.Step(gap);
        input.InputExecute(key);
        input.ConsumeExecute(out _);
    }

    /// <summary>
    /// 0.37109375 is 0.375 less 1/256: a gap equal to the delay is enough, and one just below it is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0.375f, true)]
    [InlineData(0.37109375f, false)]
    public void ADelayedTapNeedsThatGapBetweenExecutes(float gap, bool matches)
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var tree = new ComboTree();
        int node = tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Pause"), delay: 0.375f));

        TwoTaps(host, input, MeleeKey.A, gap);

        // NONE as the first argument means that no combo is running, so the search starts at the
        // roots; as a result it means that nothing matched.
        Assert.Equal(matches ? node : ComboTree.NONE, tree.MatchExecuteTap(ComboTree.NONE, input, ARGS));
    }

    [Theory]
    [InlineData(0.375f, true)]
    [InlineData(0.37109375f, false)]
    public void AChargeNodeMeasuresItsDelayOnTheExecuteChannel(float gap, bool matches)
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var tree = new ComboTree();
        int node = tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, MeleeRig.MakeSkill("Heavy"), delay: 0.375f));

        // The gap lies between two execute inputs. The charge itself comes with no step after the
        // second, so its own timing cannot satisfy the delay.
        TwoTaps(host, input, MeleeKey.B, gap);
        input.InputCharge(MeleeKey.B);
        input.ConsumeCharge();

        Assert.Equal(matches ? node : ComboTree.NONE, tree.MatchCharge(ComboTree.NONE, input, ARGS).ChargeId);
    }

    [Fact]
    public void AChargeMatchesOnlyInTheFrameItWasConsumed()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var tree = new ComboTree();
        int node = tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, MeleeRig.MakeSkill("Heavy")));

        input.InputCharge(MeleeKey.B);
        input.ConsumeCharge();
        Assert.Equal(new ChargeMatch(-1, node), tree.MatchCharge(ComboTree.NONE, input, ARGS));

        // One step with no new input is enough to make the consumed charge lapse.
        host.Step(0.1f);
        Assert.Equal(new ChargeMatch(-1, -1), tree.MatchCharge(ComboTree.NONE, input, ARGS));
    }

    [Fact]
    public void WhileAComboRunsAnyTimeRootsComeBeforeChildrenAndInOrderRootsAreSkipped()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var tree = new ComboTree();
        int first = tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Slash 1")));
        // Three nodes wait for C: this child, a root that must come in order and an any-time root.
        // Only the search order decides between them.
        tree.AddChild(MeleeRig.Node(MeleeKey.C, MeleeMode.Tap, MeleeRig.MakeSkill("Child")), first);
        tree.AddToRoot(MeleeRig.Node(MeleeKey.C, MeleeMode.Tap, MeleeRig.MakeSkill("In order")));
        int anyTime = tree.AddToRoot(MeleeRig.Node(MeleeKey.C, MeleeMode.Tap, MeleeRig.MakeSkill("Dash"), when: MeleeExecute.AnyTime));

        input.InputExecute(MeleeKey.C);
        input.ConsumeExecute(out _);

        Assert.Equal(anyTime, tree.MatchExecuteTap(first, input, ARGS));
        // Without a running combo the roots are walked in order.
        Assert.Equal(tree.RootIds[1], tree.MatchExecuteTap(ComboTree.NONE, input, ARGS));
    }

    [Fact]
    public void AnIdFromAnotherTreeLeavesOnlyAnyTimeRoots()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var other = new ComboTree();
        int foreign = other.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("Other")));
        var tree = new ComboTree();
        // Fits the input and would match with NONE, so the empty result below comes from the
        // foreign id alone.
        tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("In order")));

        input.InputExecute(MeleeKey.A);
        input.ConsumeExecute(out _);

        Assert.Equal(ComboTree.NONE, tree.MatchExecuteTap(foreign, input, ARGS));
        Assert.Empty(tree.GetCandidates(foreign));
    }

    [Fact]
    public void ConditionsRunOnlyAfterTheNodeTestPassed()
    {
        (MeleeHost host, Input input) = Buffer();
        using MeleeHost owned = host;
        var tree = new ComboTree();
        ComboItem wrongKey = MeleeRig.Node(MeleeKey.B, MeleeMode.Tap, MeleeRig.MakeSkill("B"));
        wrongKey.Conditions = new RunConditionsList(new CountingCondition());
        ComboItem failing = MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, MeleeRig.MakeSkill("A"));
        failing.Conditions = new RunConditionsList(new CountingCondition { Result = false });
        tree.AddToRoot(wrongKey);
        tree.AddToRoot(failing);
        // Reset here because other runs may have raised the shared count.
        CountingCondition.Calls = 0;

        input.InputExecute(MeleeKey.A);
        input.ConsumeExecute(out _);

        Assert.Equal(ComboTree.NONE, tree.MatchExecuteTap(ComboTree.NONE, input, ARGS));
        // The single run belongs to the node for A. The node for B was turned down on its key,
        // before its condition was asked.
        Assert.Equal(1, CountingCondition.Calls);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void StoredRootsLoseTheirDelayUnlessCodeIsReloading(bool reloading, bool delayKept)
    {
        using var host = new MeleeHost();
        var tree = new ComboTree();
        int root = tree.AddToRoot(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, null, delay: 0.4f));
        int child = tree.AddChild(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, null, delay: 0.3f), root);
        // Set before the round trip, because loading is where the delay of a root is dropped or
        // kept.
        Application.IsReloadingCode = reloading;

        var copy = Json.FromJson<ComboTree>(Json.ToJson(tree))!;

        Assert.Equal(delayKept, copy.Get(root)!.Delay.IsEnabled);
        // Only the enabled flag is dropped; the stored length survives in both cases.
        Assert.Equal(0.4f, copy.Get(root)!.Delay.Value);
        // A child keeps its delay either way, as the rule concerns roots alone.
        Assert.True(copy.Get(child)!.Delay.IsEnabled);
    }

    [Fact]
    public void SelectorsAndTextForms()
    {
        using var host = new MeleeHost();
        var tree = new ComboTree();
        int root = tree.AddToRoot(MeleeRig.Node(MeleeKey.B, MeleeMode.Charge, MeleeRig.MakeSkill("Heavy Slash")));
        // The inner call runs first: C goes under the root, then A under C, which makes a chain of
        // three.
        int leaf = tree.AddChild(MeleeRig.Node(MeleeKey.A, MeleeMode.Tap, null), tree.AddChild(MeleeRig.Node(MeleeKey.C, MeleeMode.Tap, null), root));

        Assert.Null(new ComboSelector().Get);
        Assert.Same(tree, new ComboSelector(tree).Get);
        Assert.Equal("Heavy Slash", tree.Get(root)!.ToString());
        Assert.Equal("(none)", tree.Get(leaf)!.ToString());
        // The parents are listed from the root downwards, without the leaf itself.
        Assert.Equal([MeleeKey.B, MeleeKey.C], tree.GetParentData(leaf).Select(p => p.Key));
        Assert.Equal("", new MeleeMunition().ToString());
    }
}
