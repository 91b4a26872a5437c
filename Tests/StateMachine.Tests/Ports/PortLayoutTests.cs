/*
 * Checks which ports a node type gets from its fields and attributes, and how they are ordered,
 * labelled and found. Describe turns a port container into one line of text, so a whole layout can
 * be compared with a string. Ports are read right after a node is added to a graph, with no frame
 * stepped. Other tests look up single ports through GetPort or read the errors logged for faulty
 * custom port behaviours.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Ports;

public class PortLayoutTests
{
    /// <summary>
    /// Writes a port as field, "#" and identifier if not empty, "=" and label, then "|v" for
    /// vertical and "|single" when it takes just one edge. So "input#0=" is field input with
    /// identifier 0, no label, not vertical and open to several edges.
    /// </summary>
    private static string Describe(NodePortContainer ports) =>
        string.Join(" ", ports.Select(p => p.fieldName + (p.portData.identifier == "" ? "" : "#" + p.portData.identifier)
            + "=" + p.portData.displayName + (p.portData.vertical ? "|v" : "") + (p.portData.acceptMultipleEdges ? "" : "|single")));

    /// <summary>
    /// Input fields of the test nodes come out last declared first, with a derived class's field
    /// ahead of its base's. TwoInputsNode declares input, input2, both and so gives both, input2,
    /// input. Its both field has an Input and an Output attribute: it lands among the inputs, yet
    /// takes its label Shown from the Output one.
    /// </summary>
    [Theory]
    [InlineData(typeof(StartNode), "", "output=Out")]
    [InlineData(typeof(ExitNode), "input=In", "")]
    [InlineData(typeof(ActionsNode), "input2=In|v input=In", "output=Out")]
    [InlineData(typeof(ConditionsNode), "input2=In|v input=In", "success=Out Success failure=Out Fail")]
    [InlineData(typeof(BranchNode), "input=In|v", "output=Out|v")]
    [InlineData(typeof(TriggerNode), "", "output=Out|v")]
    [InlineData(typeof(StateMachineNode), "input=In", "output=Out")]
    [InlineData(typeof(RelayNode), "input#0=", "output#0=")]
    [InlineData(typeof(TwoInputsNode), "both=Shown|single input2=input2|single input=input|single", "output=output")]
    [InlineData(typeof(DerivedInputsNode), "derived=derived|single both=Shown|single input2=input2|single input=input|single", "output=output")]
    public void Ports_follow_declaration_rules(Type nodeType, string inputs, string outputs)
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var node = graph.Asset.AddNode(BaseNode.CreateFromType(nodeType, new Vector2(0, 0))!);

        Assert.Equal(inputs, Describe(node.inputPorts));
        Assert.Equal(outputs, Describe(node.outputPorts));
    }

    [Fact]
    public void Tooltip_and_display_type_come_from_the_field()
    {
        using var host = new TestHost();
        var node = new GraphBuilder().Add<TwoInputsNode>();

        var output = node.GetPort("output", null)!;
        Assert.Equal("tip", output.portData.tooltip);
        // The attribute names no type, so the port shows the declared type of the field.
        Assert.Equal(typeof(ActionPortOut), output.portData.displayType);
    }

    [Fact]
    public void Children_run_success_before_failure()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var conditions = graph.Add<ConditionsNode>();
        var onFail = graph.Actions("fail");
        var onSuccess = graph.Actions("success");
        // The failure edge is made first, yet the result must follow the order of the ports,
        // success then failure, and not the order of linking.
        graph.Link(conditions, onFail, outField: "failure");
        graph.Link(conditions, onSuccess, outField: "success");

        Assert.Equal(["success", "fail"], conditions.GetOutputNodes().Select(n => n.nodeCustomName));
    }

    /// <summary>
    /// Null and the empty string both stand for no identifier and match a port without one. "0"
    /// finds nothing because the port has no such identifier, and "nothing" names no field.
    /// </summary>
    [Theory]
    [InlineData("input", null, true)]
    [InlineData("input", "", true)]
    [InlineData("input", "0", false)]
    [InlineData("output", null, true)]
    [InlineData("nothing", null, false)]
    public void GetPort_matches_an_empty_identifier_only_with_an_empty_one(string field, string? identifier, bool found)
    {
        using var host = new TestHost();
        var node = new GraphBuilder().Actions("a");

        Assert.Equal(found, node.GetPort(field, identifier) is not null);
    }

    [Fact]
    public void Relay_ports_carry_identifiers()
    {
        using var host = new TestHost();
        var relay = new GraphBuilder().Add<RelayNode>();

        // The reverse case: the relay's port has an identifier, so a lookup with null must not
        // fall back to it.
        Assert.NotNull(relay.GetPort("input", "0"));
        Assert.Null(relay.GetPort("input", null));
    }

    [Fact]
    public void Broken_custom_behaviours_are_logged_and_left_out()
    {
        using var host = new TestHost();
        var node = new GraphBuilder().Add<BrokenBehaviorNode>();

        // Both faults of BrokenBehaviorNode are logged while the node is added, and no exception
        // reaches the caller.
        var errors = host.Messages(LogLevel.Error).ToList();
        Assert.Contains(errors, e => e.StartsWith("Invalid field name for custom port behavior: ", StringComparison.Ordinal) && e.EndsWith(", missing", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.StartsWith("The function ", StringComparison.Ordinal) && e.Contains("cannot be converted to the required delegate format: ", StringComparison.Ordinal));
        // The behaviour for output was rejected, so the field still gets its one ordinary port.
        Assert.Single(node.outputPorts);
    }
}
