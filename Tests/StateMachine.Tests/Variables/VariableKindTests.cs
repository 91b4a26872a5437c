/*
 * Checks the typed getters and setters that connect visual scripting to state machine variables.
 * Each kind holds an asset and a variable name or path and resolves them against the Args it is
 * given. Kinds with Runner in their name use the runner on the Args object if there is one and the
 * asset's store otherwise; the plain kinds are tested against the asset. The tests cover display
 * text, where reads and writes go, conversion between types, and the value given when nothing
 * suitable is found.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Variables;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static StateMachine.Tests.Fixtures.AssetVariables;

namespace StateMachine.Tests.Variables;

public class VariableKindTests
{
    // Beacon: charge 1, holder (empty object), word "x"; Carrier's runner: charge 5, b 0; Plain has no runner.
    private sealed class Yard : IDisposable
    {
        private readonly BeaconYard m_Yard = new(
            [BeaconYard.Number("charge", 1), new NameVariable("holder", new ValueGameObject()), new NameVariable("word", new ValueString("x"))],
            ("Carrier", true, Vars.Runner([Vars.Number("charge", 5), Vars.Number("b", 0)])));

        /// <summary>
        /// This object has no runner, so Args built from it make the Runner kinds fall back to the
        /// asset.
        /// </summary>
        public readonly SceneObject Plain = new("Plain");

        public TestHost Host => m_Yard.Host;

        public StateMachineAsset Beacon => m_Yard.Beacon;

        public SceneObject Carrier => m_Yard.Find("Carrier");

        public StateMachineRunner Runner => m_Yard.Runner("Carrier");

        public void Dispose() => m_Yard.Dispose();
    }

    [Fact]
    public void Displays_name_the_asset_and_the_variable()
    {
        using var yard = new Yard();
        var beacon = yard.Beacon;

        // The brackets disappear when the name is empty, and a missing asset shows as "(none)".
        // The list kind shows the variable and the pick instead of the asset, and with no asset it
        // drops both.
        Assert.Equal("Beacon[charge]", new GetDecimalStateMachine(beacon, "charge").String);
        Assert.Equal("Beacon", new GetDecimalStateMachineRunner(beacon, "").String);
        Assert.Equal("(none)[a/b]", new SetNumberStateMachineRunner(null, "a/b").String);
        Assert.Equal("charge[First]", new GetGameObjectStateMachineList(beacon, "charge").String);
        Assert.Equal("(none)", new GetGameObjectStateMachineList(null, "charge").String);
        Assert.Equal("[Glow] from Beacon", new GetNodeStateMachine(beacon, "Glow", "g").String);
        Assert.Equal("(none) from (none)", new GetNodeStateMachine().String);
    }

    [Fact]
    public void Runner_kinds_read_and_write_the_runner_and_fall_back_to_the_asset()
    {
        using var yard = new Yard();
        var kind = new SetNumberStateMachineRunner(yard.Beacon, "charge");
        var read = new GetDecimalStateMachineRunner(yard.Beacon, "charge");

        // The first write changes the runner's charge from 5 to 7, the second the asset's from 1
        // to 3. The reads below must find the two values apart, and the setter must read from the
        // same place it writes to.
        kind.Set(7, new Args(yard.Carrier));
        kind.Set(3, new Args(yard.Plain));

        Assert.Equal(7d, read.Get(new Args(yard.Carrier)));
        Assert.Equal(3d, read.Get(new Args(yard.Plain)));
        Assert.Equal(3d, yard.Beacon.Get("charge"));
        Assert.Equal(7d, kind.Get(new Args(yard.Carrier)));
    }

    [Fact]
    public void Without_an_asset_runner_kinds_do_not_reach_the_runner()
    {
        using var yard = new Yard();

        // Carrier has a runner with a charge, yet without an asset the write is dropped and 5
        // remains. The reads give 0, the empty number, rather than that 5.
        new SetNumberStateMachineRunner(null, "charge").Set(9, new Args(yard.Carrier));

        Assert.Equal(5d, yard.Runner.Get("charge"));
        Assert.Equal(0d, new GetDecimalStateMachineRunner(null, "charge").Get(new Args(yard.Carrier)));
        Assert.Equal(0d, new GetDecimalStateMachine(null, "charge").Get(new Args(yard.Carrier)));
    }

    [Fact]
    public void A_path_write_through_an_asset_setter_changes_the_runner_and_is_reported_whole()
    {
        using var yard = new Yard();
        // The holder is filled before the listeners register, so this write does not show up in
        // assetHeard.
        yard.Beacon.Set("holder", yard.Carrier);
        var (assetHeard, runnerHeard) = (new List<string>(), new List<string>());
        yard.Beacon.Register(assetHeard.Add);
        yard.Runner.Register(runnerHeard.Add);

        // The path starts at the asset, goes through holder to Carrier and ends at its runner's b,
        // which changes from 0 to 4. The report comes from the asset where the write began, under
        // the full path, and the runner stays silent although its variable changed.
        new SetNumberStateMachine(yard.Beacon, "holder/b").Set(4, new Args(yard.Plain));

        Assert.Equal(4d, yard.Runner.Get("b"));
        Assert.Equal(4d, new GetDecimalStateMachine(yard.Beacon, "holder/b").Get(new Args(yard.Plain)));
        Assert.Equal(["holder/b"], assetHeard);
        Assert.Empty(runnerHeard);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    public void The_euler_kind_reads_degrees(float x, float y, float z, float fx, float fy, float fz)
    {
        using var yard = new Yard();
        // The variable was authored as a number, but Set accepts a vector, so charge can serve
        // here without a variable of its own.
        yard.Beacon.Set("charge", new Vector3(x, y, z));

        // Multiplying the rotation by forward, which is (0, 0, 1), gives the direction it faces.
        // 90 degrees about y turns that to (1, 0, 0), and 90 degrees about x tips it down to (0,
        // -1, 0).
        var forward = new GetRotationEulerStateMachine(yard.Beacon, "charge").Get(new Args(yard.Plain)) * Vector3.forward;

        // Rotation arithmetic leaves small rounding errors, so the vectors are compared by
        // distance and not for exact equality.
        Assert.Equal(new Vector3(fx, fy, fz), forward, (a, b) => (a - b).Magnitude < 1e-4f);
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 0, 1)]
    [InlineData(0, 0, 0, 0, 0, 1)]
    [InlineData(1, 0, 0, 1, 0, 0)]
    public void The_direction_kind_looks_along_the_vector(float x, float y, float z, float fx, float fy, float fz)
    {
        using var yard = new Yard();
        yard.Beacon.Set("charge", new Vector3(x, y, z));

        // The vector is taken as the direction to face, so (1, 0, 0) gives forward (1, 0, 0). A
        // zero vector has no direction, and the result then keeps the default forward (0, 0, 1).
        // Plain has no runner, so the Runner kind reads the vector from the asset.
        var forward = new GetRotationDirectionStateMachineRunner(yard.Beacon, "charge").Get(new Args(yard.Plain)) * Vector3.forward;

        Assert.Equal(new Vector3(fx, fy, fz), forward, (a, b) => (a - b).Magnitude < 1e-4f);
    }

    // "word" holds a text, "missing" nothing: every typed kind gives its empty value and nothing throws.
    [Theory]
    [InlineData("word")]
    [InlineData("missing")]
    public void Foreign_and_empty_values_read_as_the_kinds_empty_value(string name)
    {
        using var yard = new Yard();
        var args = new Args(yard.Plain);
        var beacon = yard.Beacon;

        // Getters and setters are both read, since either has to give the same empty value for its
        // type. For colours that is white, for numbers and vectors zero, and for object references
        // null.
        Assert.False(new GetBoolStateMachine(beacon, name).Get(args));
        Assert.False(new SetBoolStateMachine(beacon, name).Get(args));
        Assert.Equal(Color.white, new GetColorStateMachine(beacon, name).Get(args));
        Assert.Equal(Color.white, new SetColorStateMachineRunner(beacon, name).Get(args));
        Assert.Equal(0d, new GetDecimalStateMachine(beacon, name).Get(args));
        Assert.Equal(0d, new SetNumberStateMachine(beacon, name).Get(args));
        Assert.Equal(Vector3.zero, new GetPositionStateMachine(beacon, name).Get(args));
        Assert.Equal(Vector3.zero, new SetVector3StateMachine(beacon, name).Get(args));
        Assert.Null(new GetGameObjectStateMachine(beacon, name).Get(args));
        Assert.Null(new SetGameObjectStateMachine(beacon, name).Get(args));
        Assert.Null(new GetTextureStateMachine(beacon, name).Get(args));
        Assert.Null(new SetMaterialStateMachine(beacon, name).Get(args));
    }

    [Fact]
    public void Text_reads_back_its_text_form_or_none()
    {
        using var yard = new Yard();
        var args = new Args(yard.Plain);

        // The setter kind and the getter kind differ when there is no text: the first reads null
        // for an empty object, the second an empty string. A number gives its text form, so 1
        // reads as "1".
        Assert.Equal("1", new SetStringStateMachine(yard.Beacon, "charge").Get(args));
        Assert.Null(new SetStringStateMachine(yard.Beacon, "holder").Get(args));
        Assert.Null(new SetStringStateMachineRunner(yard.Beacon, "missing").Get(args));
        Assert.Equal("1", new GetStringStateMachine(yard.Beacon, "charge").Get(args));
        Assert.Equal("", new GetStringStateMachine(yard.Beacon, "holder").Get(args));
    }

    [Fact]
    public void Numbers_convert_between_number_types()
    {
        using var yard = new Yard();
        // The 3 is an int, not a double as elsewhere, and must still read back as the double 3.
        yard.Beacon.Set("charge", 3);

        Assert.Equal(3d, new GetDecimalStateMachine(yard.Beacon, "charge").Get(new Args(yard.Plain)));
    }

    [Fact]
    public void The_list_kind_picks_an_element_of_the_list_the_variable_holds()
    {
        using var yard = new Yard();
        var panel = new SceneObject("Panel").AddComponent<LocalListVariables>()!;
        // The order of the pushes matters: index 0 holds Carrier and index 1 the number 5, which
        // the picks below rely on.
        panel.Push(yard.Carrier);
        panel.Push(5d);
        yard.Runner.Runtime.Variables["lists"] = new NameVariable("lists", new ValueLocalList(panel));
        var beaconLists = NameVariableRuntimeOf(yard.Beacon);
        // The asset gets a variable of the same name holding no list, so a read that falls back to
        // the asset gives null and not the runner's panel.
        beaconLists.Variables["lists"] = new NameVariable("lists", new ValueLocalList());

        Assert.Same(yard.Carrier, new GetGameObjectStateMachineList(yard.Beacon, "lists").Get(new Args(yard.Carrier)));
        // Index 1 exists but holds 5, which is no object, so the result is null. The next three
        // lines reach null by other ways: an asset variable without a list, a variable that holds
        // a number, and no asset at all.
        Assert.Null(new GetGameObjectStateMachineList(yard.Beacon, "lists", new GetPickIndex(1)).Get(new Args(yard.Carrier)));
        Assert.Null(new GetGameObjectStateMachineList(yard.Beacon, "lists").Get(new Args(yard.Plain)));
        Assert.Null(new GetGameObjectStateMachineList(yard.Beacon, "charge").Get(new Args(yard.Carrier)));
        Assert.Null(new GetGameObjectStateMachineList(null, "lists").Get(new Args(yard.Carrier)));
    }

    [Fact]
    public void The_node_kind_yields_its_guid_whoever_asks_and_an_empty_pick_is_not_found()
    {
        using var yard = new Yard();
        var kind = new GetNodeStateMachine(yard.Beacon, "Glow", "guid-1");
        var empty = GetNodeStateMachine.Create();

        Assert.Equal("guid-1", kind.Get(new Args(yard.Carrier, yard.Plain)));
        // The cast selects the SceneObject overload, as a bare null does not say which one is
        // meant. The node id comes from the kind itself, so the asking object makes no difference.
        Assert.Equal("guid-1", kind.Get((SceneObject?)null));
        Assert.Equal(("guid-1", yard.Beacon), kind.GetNode());
        Assert.Equal("", empty.Get(new Args(yard.Carrier)));

        // The id of an empty pick can be passed on to RunNode, which finds no such node and logs a
        // message at Info level instead of throwing.
        yard.Beacon.RunNode(empty.Get(new Args(yard.Carrier)), new Args(yard.Carrier));
        Assert.Contains(yard.Host.Messages(LogLevel.Info), m => m.StartsWith("Couldn't find node with id: "));
    }

    /// <summary>
    /// The store is looked up by the asset's id, so the asset must already have been prepared by
    /// the manager.
    /// </summary>
    private static Orvanta.StateMachine.Runtime.NameVariableRuntime NameVariableRuntimeOf(StateMachineAsset asset) => Manager.Values[asset.UniqueID];
}
