/*
 * Supplies node types whose fields and attributes exercise the port rules: field order,
 * inheritance, two attributes on one field, faulty custom behaviours and ports listed at run time.
 * The tests add them to a graph and inspect the ports that result.
 */
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;

namespace StateMachine.Tests.Ports;

// Small node types that show one port rule each.

[Serializable]
public class TwoInputsNode : BaseNode
{
    [Input] public ActionPortIn input;
    [Input] public ActionPortIn input2;
    [Input("Both", false), Output("Shown", true)] public ActionPortIn both;
    [Output, Tooltip("tip")] public ActionPortOut output;
}

[Serializable]
public class DerivedInputsNode : TwoInputsNode
{
    [Input] public ActionPortIn derived;
}

[Serializable]
public class BrokenBehaviorNode : BaseNode
{
    [Output] public ActionPortOut output;

    /// <summary>
    /// No field is called "missing", so this behaviour is logged as an error and skipped.
    /// </summary>
    [CustomPortBehavior("missing")]
    private IEnumerable<PortData> ForMissingField(List<SerializableEdge> edges) => [];

    /// <summary>
    /// Takes and returns int where a behaviour needs a list of edges in and port records out, so it
    /// cannot be bound.
    /// </summary>
    [CustomPortBehavior(nameof(output))]
    private int WrongShape(int value) => value;
}

/// <summary>Output ports come from a list the test sets, so it can reorder or retype them.</summary>
[Serializable]
public class ScriptedPortsNode : BaseNode
{
    [Input] public ActionPortIn input;
    [Output] public ActionPortOut output;

    /// <summary>
    /// Filled at construction, so ports a and b exist as soon as the node is added; later changes
    /// show after UpdatePortsForFieldLocal.
    /// </summary>
    [NonSerialized] public List<PortData> wanted = new() { Port("a"), Port("b") };

    public static PortData Port(string id, Type? type = null) =>
        new() { identifier = id, displayName = id, displayType = type ?? typeof(ActionPortOut), acceptMultipleEdges = true };

    [CustomPortBehavior(nameof(output))]
    private IEnumerable<PortData> OutputPorts(List<SerializableEdge> edges) => wanted;
}
