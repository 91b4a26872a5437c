/*
 * Forwards control from incoming to outgoing edges, and describes its own ports from the edges
 * attached to it. The input port takes its type and size from its own edges; the output port reads
 * the input port's edges and follows chained relays back to their sources through
 * CollectUnderlying. Setting unpackOutput splits the output into a Pack port plus one port per
 * source, while packInput forces the carried type to object.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Passes control through; its ports follow what is connected to it.</summary>
[Serializable]
public class RelayNode : BaseTessalineNode
{
    public const int k_MaxPortSize = 14;
    private const int k_MinPortSize = 8;
    private const string k_PackIdentifier = "_Pack";

    [Input("", true)] public PackedRelayData? input = new();
    [Output("", true)] public PackedRelayData? output = new();
    [HideInInspector] public bool unpackOutput;
    [HideInInspector] public bool packInput;
    public int inputEdgeCount;
    [NonSerialized] public int outputIndex;
    public SerializableType inputType = new(typeof(object));

    public override string layoutStyle => "GraphCoreStyles/RelayNode";
    public override bool hideControls => true;
    public override bool useNetwork => false;

    protected override void Process(Args args)
    {
        var self = args.Self;
        // Done ahead of the gate, so both fields are refreshed even when the node may not run.
        output = input;
        outputIndex = 0;
        if (!MayRunOn(self))
            return;
        OnStartRunning(self);
        RunChildNodes(args);
        // Children that wait, or that RunChildNodes defers to the next frame, can outlast this
        // running mark.
        OnStopRunning(self, true);
    }

    [CustomPortBehavior(nameof(input))]
    private IEnumerable<PortData> InputPortBehavior(List<SerializableEdge> edges)
    {
        // This is an iterator, so inputType changes only when the result is enumerated.
        inputType.type = InputTypeFor(edges);
        var size = k_MinPortSize;
        // Each feeding port adds its excess over 8, and the total is capped at 14 below: sizes 10
        // and 12 give 8 + 2 + 4 = 14. A missing port adds nothing.
        foreach (var edge in edges)
            size += Math.Max(0, (edge.outputPort?.portData.sizeInPixel ?? 0) - k_MinPortSize);
        yield return new PortData
        {
            identifier = "0",
            displayName = "",
            displayType = inputType.type,
            acceptMultipleEdges = true,
            sizeInPixel = Math.Min(size, k_MaxPortSize),
        };
    }

    [CustomPortBehavior(nameof(output))]
    private IEnumerable<PortData> OutputPortBehavior(List<SerializableEdge> edges)
    {
        // Without an input port there are no edges to read, so a single object port is offered.
        if (inputPorts.Count == 0)
        {
            yield return new PortData { identifier = "0", displayName = "", displayType = typeof(object), acceptMultipleEdges = true, sizeInPixel = k_MinPortSize };
            yield break;
        }

        // The output is built before the input in port order, so it reads the input's edges, not inputType.
        var carried = InputTypeFor(inputPorts[0].GetEdges());
        var underlying = new List<(Type? type, string name)>();
        // This relay starts out as visited, so a loop of relays cannot recurse back through it.
        CollectUnderlying(inputPorts[0], underlying, new HashSet<RelayNode> { this });
        // No source or one gives 8, two give 9, and seven or more give 14.
        var firstSize = underlying.Count < 2 ? k_MinPortSize : Math.Min(underlying.Count + 7, k_MaxPortSize);

        // Unpacking needs exactly one input edge; with none or several the flag has no effect and
        // the single port below is used.
        if (unpackOutput && inputPorts[0].GetEdges().Count == 1)
        {
            yield return new PortData { identifier = k_PackIdentifier, displayName = "Pack", displayType = carried, acceptMultipleEdges = true, sizeInPixel = firstSize };
            // Identifiers are positions in the list, so a change in the order of the sources
            // changes which one "0" or "1" names.
            for (var i = 0; i < underlying.Count; i++)
            {
                yield return new PortData
                {
                    identifier = i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    displayName = underlying[i].name,
                    displayType = underlying[i].type ?? typeof(object),
                    acceptMultipleEdges = true,
                };
            }
            yield break;
        }

        yield return new PortData { identifier = "0", displayName = "", displayType = carried, acceptMultipleEdges = true, sizeInPixel = firstSize };
    }

    private Type InputTypeFor(List<SerializableEdge> edges) =>
        edges.Count == 1 && !packInput ? edges[0].outputPort?.portData.displayType ?? typeof(object) : typeof(object);

    // Walks back through relays with a single incoming edge to the ports that really feed this one.
    private static void CollectUnderlying(NodePort port, List<(Type?, string)> underlying, HashSet<RelayNode> visited)
    {
        foreach (var edge in port.GetEdges())
        {
            // A relay with several incoming edges is not walked through but counts as one source
            // by its own output port. The visited test comes last, so only relays that are really
            // walked get recorded; meeting one again lists it as a source.
            if (edge.outputNode is RelayNode relay && relay.inputPorts.Count > 0
                && relay.inputPorts[0].GetEdges().Count == 1 && visited.Add(relay))
            {
                CollectUnderlying(relay.inputPorts[0], underlying, visited);
                continue;
            }
            var far = edge.outputPort;
            // The type may still be null after the fallback to the field's type; the unpacked
            // ports then use object.
            if (far is not null)
                underlying.Add((far.portData.displayType ?? far.fieldInfo?.FieldType, far.portData.displayName));
        }
    }

    // Value transfer along edges is never invoked; these register the relay as accepting any value type.
    [CustomPortInput(nameof(input), typeof(object))]
    private void GetInputs(List<SerializableEdge> edges) => inputEdgeCount = edges.Count;

    [CustomPortOutput(nameof(output), typeof(object))]
    private void PushOutputs(List<SerializableEdge> edges, NodePort outputPort) => outputIndex++;
}
