/*
 * Keeps the stored lists of nodes and edges and rebuilds from them the GUID lookups and port links
 * used at run time. OnEnable leads to EnableGraph, which registers the nodes first, so that edges
 * are resolved against a graph that already knows them, and then drops broken entries.
 * DisableGraph shuts the nodes down again. The lookups are not serialized, so node control by id
 * depends on this initialisation having run.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A state-machine graph: its nodes, the edges between their ports and editor decorations.</summary>
public partial class StateMachineAsset : TGlobalVariables, ISerializationHooks, INameVariable
{
    public const int maxComputeOrderDepth = 1000;
    public const int loopComputeOrder = -2;
    public const int invalidComputeOrder = -1;

    // The authored asset variables; their run-time copies live in the variables manager.
    [Serialized] protected NameList m_NameList = new();

    [Polymorphic] public List<BaseNode> nodes = new();
    public List<SerializableEdge> edges = new();
    public List<Group> groups = new();
    [Polymorphic] public List<BaseStackNode?> stackNodes = new();
    public List<string> networkNodes = new();
    public List<PinnedElement> pinnedElements = new();
    public List<StickyNote> stickyNotes = new();
    public Asset? nodeInspectorReference;
    public Vector3 position = Vector3.zero;
    public Vector3 scale = Vector3.one;
    public bool nodesExpanded;

    [NonSerialized] public Dictionary<string, BaseNode> nodesPerGUID = new();
    [NonSerialized] public Dictionary<string, SerializableEdge> edgesPerGUID = new();
    [NonSerialized] public bool isEnabled;
    [NonSerialized] public Scene? linkedScene;
    [NonSerialized] public HashSet<BaseNode> graphOutputs = new();
    [NonSerialized] public Dictionary<BaseNode, int> computeOrderDictionary = new();
    [NonSerialized] public HashSet<BaseNode> infiniteLoopTracker = new();

    public event Action? onEnabled;
    public event Action<Scene>? onSceneLinked;
    public event Action<GraphChanges>? onGraphChanges;

    /// <summary>The asset open in the graph editor (editor data).</summary>
    public static StateMachineAsset? Active
    {
        // Held in HostState under the private ActiveAsset type instead of a static field;
        // StateMachineNode compares against it when an asset is dropped.
        get => HostState.Of<ActiveAsset>().asset;
        set => HostState.Of<ActiveAsset>().asset = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EnableGraph();
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable: the graph goes down before the base, as it came up after it.
        DisableGraph();
        base.OnDisable();
    }

    public virtual void OnBeforeSerialize() => nodes.RemoveAll(n => n is null);

    public virtual void OnAfterDeserialize() { }

    /// <summary>Rebuilds every run-time link from the stored lists.</summary>
    public void EnableGraph()
    {
        // Enabling twice shuts the nodes down in between, so each Initialize follows a
        // DisableInternal.
        if (isEnabled)
            DisableGraph();
        InitializeGraphElements();
        // Pruning follows linking, and the flag and event come last, so onEnabled subscribers see
        // a linked and pruned graph.
        DestroyBrokenGraphElements();
        isEnabled = true;
        onEnabled?.Invoke();
    }

    public void DisableGraph()
    {
        // Cleared first, so code run by DisableInternal already sees the graph as disabled.
        isEnabled = false;
        foreach (var node in nodes)
            node?.DisableInternal();
    }

    /// <summary>
    /// Relinks nodes and edges without the pruning, the isEnabled change or the onEnabled event
    /// that EnableGraph adds.
    /// </summary>
    public void Deserialize()
    {
        foreach (var node in nodes)
            node?.DisableInternal();
        InitializeGraphElements();
    }

    private void InitializeGraphElements()
    {
        // A copy is walked, here and for the edges below, so that initialising or disconnecting
        // can change the list without breaking the enumeration.
        foreach (var node in nodes.ToList())
        {
            nodesPerGUID[node.GUID ?? ""] = node;
            node.Initialize(this);
        }

        // An edge to a port that only exists once other edges are attached (a relay's extra outputs)
        // gets one more try after the rest.
        var retry = new List<SerializableEdge>();
        foreach (var edge in edges.ToList())
        {
            // The GUID must exist before the edge is filed, since edgesPerGUID and Disconnect both
            // go by it.
            if (string.IsNullOrEmpty(edge.GUID))
                edge.GUID = Guids.NewText();
            var resolved = edge.Deserialize(this);
            edgesPerGUID[edge.GUID] = edge;
            // Three outcomes: resolved with both ports is attached, resolved with a port missing
            // waits for the second pass, and unresolved is disconnected.
            if (resolved && edge.inputPort is not null && edge.outputPort is not null)
                Attach(edge);
            else if (resolved)
                retry.Add(edge);
            else
                Disconnect(edge.GUID);
        }
        foreach (var edge in retry)
        {
            // Each attachment here can create ports for edges later in the list; an edge still
            // lacking a port is disconnected.
            edge.Deserialize(this);
            if (edge.inputPort is not null && edge.outputPort is not null)
                Attach(edge);
            else
                Disconnect(edge.GUID);
        }

        // Removing an id shifts the ones after it, and with them the indices that GetNetworkNode
        // takes.
        networkNodes.RemoveAll(id => string.IsNullOrEmpty(id) || !nodesPerGUID.ContainsKey(id));
    }

    private void Attach(SerializableEdge edge)
    {
        // The null-forgiving marks rely on the caller having checked both ports.
        edge.inputPort!.owner.OnEdgeConnected(edge);
        edge.outputPort!.owner.OnEdgeConnected(edge);
    }

    private void DestroyBrokenGraphElements()
    {
        edges.RemoveAll(e => e.inputNode is null || e.outputNode is null
            || string.IsNullOrEmpty(e.outputFieldName) || string.IsNullOrEmpty(e.inputFieldName));
        nodes.RemoveAll(n => n is null);
    }

    // Lookups and links.

    public BaseNode GetNodeById(string id) => nodesPerGUID[id];

    /// <summary>
    /// An index outside the list or an id without a node gives null: with three entries, -1 and 3
    /// both do.
    /// </summary>
    public BaseNode? GetNetworkNode(int index) =>
        index < 0 || index >= networkNodes.Count ? null
        : nodesPerGUID.TryGetValue(networkNodes[index], out var node) ? node : null;

    public void CheckNetworkNode(bool networkSync, string nodeId)
    {
        if (networkSync)
        {
            // Ids are added once, so the single Remove below is enough to take a node off the
            // list.
            if (!networkNodes.Contains(nodeId))
                networkNodes.Add(nodeId);
        }
        else
        {
            networkNodes.Remove(nodeId);
        }
    }

    public void LinkToScene(Scene scene)
    {
        linkedScene = scene;
        onSceneLinked?.Invoke(scene);
    }

    /// <summary>
    /// A link to a scene that is no longer valid counts as none here, while GetLinkedScene still
    /// returns it.
    /// </summary>
    public bool IsLinkedToScene() => linkedScene is { IsValid: true };

    public Scene? GetLinkedScene() => linkedScene;

    private sealed class ActiveAsset
    {
        public StateMachineAsset? asset;
    }
}
