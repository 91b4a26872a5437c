/*
 * Builds a graph node's ports from its fields by reflection and keeps them in step with the edges
 * joined to them. The constructor scans the type for port fields and behaviour methods; Initialize
 * then stores the graph, runs Enable, creates the ports and sets the networking id. Connecting or
 * disconnecting an edge updates a port container, drops the matching neighbour cache and rebuilds
 * the ports that have custom behaviour, which can spread to neighbouring nodes through a work
 * stack. DisableInternal empties the ports again.
 */
using System.Reflection;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A node stored in a state-machine graph, with its ports built from the node type's port fields.</summary>
[Serializable]
public abstract partial class BaseNode
{
    public string nodeCustomName = "";
    public string GUID = "";
    public int computeOrder = -1;
    public Rect position;
    public bool expanded;
    public bool debug;
    public bool nodeLock;
    public bool enabledForExecution = true;
    public bool showControls;

    [NonSerialized] public NodeInputPortContainer inputPorts;
    [NonSerialized] public NodeOutputPortContainer outputPorts;

    // Node ids (NodeId) of the contexts the node runs in now, and of those it was disabled for.
    [NonSerialized] public HashSet<int> IsContextRunning = new();
    [NonSerialized] public HashSet<int> IsContextDisabled = new();

    [NonSerialized] public StateMachineAsset? graph;

    /// <summary>Self of the arguments of the node's last Process call.</summary>
    [NonSerialized] public SceneObject? _context;

    /// <summary>
    /// Keyed by field name and filled in the constructor, whereas customPortTypeBehaviorMap stays
    /// empty until InitializePorts runs.
    /// </summary>
    [NonSerialized] public Dictionary<string, NodeFieldInformation> nodeFields = new();
    [NonSerialized] public Dictionary<Type, CustomPortTypeBehaviorDelegate> customPortTypeBehaviorMap = new();
    [NonSerialized] public List<string> messages = new();
    [NonSerialized] public bool createdFromDuplication;
    [NonSerialized] public bool createdWithinGroup;
    [NonSerialized] protected bool _needsInspector;

    [NonSerialized] private List<BaseNode>? cachedOutputNodes;
    [NonSerialized] private List<BaseNode>? cachedInputNodes;
    [NonSerialized] private bool isOutputNodesCacheValid;
    [NonSerialized] private bool isInputNodesCacheValid;
    /// <summary>
    /// Work state of UpdatePortsForField, cleared at the start of each call. Only the node the call
    /// was made on uses its own, because the walk calls the local variant on the others.
    /// </summary>
    [NonSerialized] private readonly Stack<PortUpdate> fieldsToUpdate = new();
    [NonSerialized] private readonly HashSet<PortUpdate> updatedFields = new();
    /// <summary>
    /// The GUID string that guidHash was computed from, null until NodeId is first called.
    /// </summary>
    [NonSerialized] private string? hashedGuid;
    [NonSerialized] private int guidHash;

    public event Action? onProcessed;
    public event Action<string, NodeMessageType>? onMessageAdded;
    public event Action<string>? onMessageRemoved;
    public event Action<SerializableEdge>? onAfterEdgeConnected;
    public event Action<SerializableEdge>? onAfterEdgeDisconnected;
    public event Action<string>? onPortsUpdated;

    protected BaseNode()
    {
        inputPorts = new NodeInputPortContainer(this);
        outputPorts = new NodeOutputPortContainer(this);
        // This runs the virtual GetNodeFields before the constructor body of a derived class, so
        // an override must not rely on anything set there.
        InitializeInOutDatas();
    }

    // Virtual slots, in order.

    public virtual string name => GetType().Name;
    public virtual Color color => default;
    public virtual string layoutStyle => "";
    public virtual bool unlockable => true;
    public virtual bool isLocked => nodeLock;
    public virtual bool canProcess => true;
    public virtual bool showControlsOnHover => false;
    public virtual bool hideControls => false;
    public virtual bool deletable => true;
    public virtual bool needsInspector => _needsInspector;
    public virtual bool isRenamable => false;

    protected virtual void InitializePorts()
    {
        // The type behaviours have to be mapped first, since HasCustomBehavior reads the map;
        // otherwise their fields would get a plain port below.
        InitializeCustomPortTypeMethods();
        foreach (var field in OverrideFieldOrder(nodeFields.Values.Select(f => f.info)))
        {
            // An override of OverrideFieldOrder may reorder or leave out fields, but a field whose
            // name is not in nodeFields makes this lookup throw.
            var info = nodeFields[field.Name];
            if (HasCustomBehavior(info))
            {
                // The behaviour decides how many ports the field gets, possibly none, so no
                // default port is added.
                UpdatePortsForField(info.fieldName, false);
                continue;
            }
            AddPort(info.input, info.fieldName, new PortData
            {
                displayName = info.name,
                acceptMultipleEdges = info.isMultiple,
                tooltip = info.tooltip,
                vertical = info.vertical,
            });
        }
    }

    /// <summary>Children run in this order: fields of the most derived type first, the last declared first.</summary>
    public virtual IEnumerable<FieldInfo> OverrideFieldOrder(IEnumerable<FieldInfo> fields) =>
        fields.OrderByDescending(PortOrderKey);

    /// <summary>
    /// CreateFromType calls this and Initialize does not, so a node that is merely initialized
    /// keeps its stored GUID. An override that skips the base call leaves the GUID of a new node
    /// empty.
    /// </summary>
    public virtual void OnNodeCreated() => GUID = Guids.NewText();

    public virtual IEnumerable<FieldInfo> GetNodeFields()
    {
        var type = GetType();
        foreach (var (field, _) in TypeFields.Of(type, false))
        {
            // Private fields of a base are not visible to the node type.
            if (field.IsPrivate && field.DeclaringType != type)
                continue;
            yield return field;
        }
    }

    /// <summary>
    /// Asked when the last edge of an input field is gone; false keeps the field from being reset
    /// to its default.
    /// </summary>
    public virtual bool CanResetPort(NodePort port) => true;

    protected virtual void Enable() { }

    protected virtual void Disable() { }

    protected virtual void Destroy() { }

    protected virtual void Process(Args args) { }

    // Creation.

    public static BaseNode? CreateFromType(Type nodeType, Rect position)
    {
        // Unsuitable types give null, but a concrete node type without a public parameterless
        // constructor makes CreateInstance throw.
        if (!typeof(BaseNode).IsAssignableFrom(nodeType) || nodeType.IsAbstract)
            return null;
        var node = (BaseNode)Activator.CreateInstance(nodeType)!;
        node.position = position;
        // Called after the position is set, so an override can read it; the graph is not assigned
        // until Initialize.
        node.OnNodeCreated();
        return node;
    }

    public static BaseNode? CreateFromType(Type nodeType, Vector2 position) =>
        CreateFromType(nodeType, new Rect { x = position.x, y = position.y, width = 100, height = 100 });

    public void Initialize(StateMachineAsset graph)
    {
        this.graph = graph;
        // Enable comes before the ports are built, so it can prepare state that port behaviours
        // read, but on a first call it finds no ports.
        Enable();
        InitializePorts();
        InitializeNetworking();
    }

    /// <summary>The id of this node for one live context; keys every per-context state.</summary>
    public int NodeId(SceneObject context)
    {
        // Comparing references avoids hashing the text on each call. Assigning another string
        // object to GUID triggers a new hash; if its text is equal, the result is the same.
        if (!ReferenceEquals(hashedGuid, GUID))
        {
            hashedGuid = GUID;
            guidHash = StableHash.Of(GUID);
        }
        // The sum may wrap: an instance id of 2147483647 plus a hash of 1 gives -2147483648
        // instead of an overflow exception. Ids can therefore be negative.
        return unchecked(context.InstanceId + guidHash);
    }

    // Ports.

    public void AddPort(bool input, string fieldName, PortData portData)
    {
        // Fills in the caller's own PortData object. A type that is already set stays, and a field
        // name not in nodeFields leaves it null.
        portData.displayType ??= nodeFields.TryGetValue(fieldName, out var info) ? info.info.FieldType : null;
        var port = new NodePort(this, this, fieldName, portData);
        if (input)
            inputPorts.Add(port);
        else
            outputPorts.Add(port);
    }

    public void RemovePort(bool input, NodePort port)
    {
        if (input)
            inputPorts.Remove(port);
        else
            outputPorts.Remove(port);
    }

    public void RemovePort(bool input, string fieldName)
    {
        if (input)
            inputPorts.RemoveAll(p => p.fieldName == fieldName);
        else
            outputPorts.RemoveAll(p => p.fieldName == fieldName);
    }

    public NodePort? GetPort(string fieldName, string? identifier)
    {
        // Inputs are searched before outputs, so an input port wins if both sides have a match.
        foreach (var port in inputPorts)
            if (port.fieldName == fieldName && NodePortContainer.SameIdentifier(port.portData.identifier, identifier))
                return port;
        foreach (var port in outputPorts)
            if (port.fieldName == fieldName && NodePortContainer.SameIdentifier(port.portData.identifier, identifier))
                return port;
        return null;
    }

    /// <summary>
    /// Evaluated lazily, inputs first; take a copy before a loop that adds or removes ports.
    /// </summary>
    public IEnumerable<NodePort> GetAllPorts() => inputPorts.Concat(outputPorts);

    public IEnumerable<SerializableEdge> GetAllEdges() => GetAllPorts().SelectMany(p => p.GetEdges());

    public bool IsFieldInput(string fieldName) => nodeFields.TryGetValue(fieldName, out var info) && info.input;

    /// <summary>The receiving node of every edge of the output ports, one entry per edge. Callers must not change it.</summary>
    public List<BaseNode> GetOutputNodes()
    {
        if (!isOutputNodesCacheValid || cachedOutputNodes is null)
        {
            // A rebuild makes a new list and does not refill the old one, so a caller still
            // walking the earlier list is not disturbed.
            cachedOutputNodes = CollectFarNodes(outputPorts, input: false);
            isOutputNodesCacheValid = true;
        }
        return cachedOutputNodes;
    }

    /// <summary>The sending node of every edge of the input ports, one entry per edge. Callers must not change it.</summary>
    public List<BaseNode> GetInputNodes()
    {
        if (!isInputNodesCacheValid || cachedInputNodes is null)
        {
            cachedInputNodes = CollectFarNodes(inputPorts, input: true);
            isInputNodesCacheValid = true;
        }
        return cachedInputNodes;
    }

    public void InvalidateNodesCache()
    {
        InvalidateOutputNodesCache();
        InvalidateInputNodesCache();
    }

    public void InvalidateOutputNodesCache() => isOutputNodesCacheValid = false;

    public void InvalidateInputNodesCache() => isInputNodesCacheValid = false;

    // Edges.

    public void OnEdgeConnected(SerializableEdge edge)
    {
        // Anything that does not enter this node is filed as an output edge, so callers must pass
        // only edges that touch this node.
        var asInput = ReferenceEquals(edge.inputNode, this);
        if (asInput)
        {
            inputPorts.Add(edge);
            InvalidateInputNodesCache();
        }
        else
        {
            outputPorts.Add(edge);
            InvalidateOutputNodesCache();
        }
        // Ports are rebuilt once the edge is in its container, because behaviours are given the
        // current edges; listeners are told last and see the rebuilt ports.
        UpdateAllPorts();
        onAfterEdgeConnected?.Invoke(edge);
    }

    public void OnEdgeDisconnected(SerializableEdge? edge)
    {
        if (edge is null)
            return;
        var asInput = ReferenceEquals(edge.inputNode, this);
        if (asInput)
        {
            // The edge has to leave the container first, or the check below would count it as
            // still connected.
            inputPorts.Remove(edge);
            InvalidateInputNodesCache();
            // The whole field is checked, not just this port: if a field has two input ports and
            // one of them still has an edge, its value is not reset.
            var stillConnected = inputPorts.Any(p => p.fieldName == edge.inputFieldName && p.edges.Count > 0);
            if (!stillConnected && edge.inputPort is not null && CanResetPort(edge.inputPort))
                edge.inputPort.ResetToDefault();
        }
        else
        {
            outputPorts.Remove(edge);
            InvalidateOutputNodesCache();
        }
        UpdateAllPorts();
        onAfterEdgeDisconnected?.Invoke(edge);
    }

    // Custom port behaviours.

    public bool UpdateAllPorts()
    {
        // The |= operator does not short-circuit, so later fields are updated even after one has
        // changed. Fields without custom behaviour return false at once.
        var changed = false;
        foreach (var field in OverrideFieldOrder(nodeFields.Values.Select(f => f.info)))
            changed |= UpdatePortsForField(field.Name, false);
        return changed;
    }

    /// <summary>
    /// Unlike UpdateAllPorts, this stays on this node and does not spread to its neighbours.
    /// </summary>
    public bool UpdateAllPortsLocal()
    {
        var changed = false;
        foreach (var field in OverrideFieldOrder(nodeFields.Values.Select(f => f.info)))
            changed |= UpdatePortsForFieldLocal(field.Name, false);
        return changed;
    }

    /// <summary>Rebuilds a field's ports and those of the nodes its change reaches.</summary>
    public bool UpdatePortsForField(string fieldName, bool sendPortUpdatedEvent)
    {
        var changed = false;
        fieldsToUpdate.Clear();
        updatedFields.Clear();
        // The walk starts with this one field; neighbours are pushed with all their
        // custom-behaviour fields as changes reach them.
        fieldsToUpdate.Push(new PortUpdate(new List<string> { fieldName }, this));
        while (fieldsToUpdate.Count > 0)
        {
            var update = fieldsToUpdate.Pop();
            if (!updatedFields.Add(update))
                continue;
            foreach (var name in update.fieldNames)
            {
                // Only a field whose ports were added, removed or overwritten passes the update on
                // to the nodes at the other end of its edges.
                if (!update.node.UpdatePortsForFieldLocal(name, sendPortUpdatedEvent))
                    continue;
                changed = true;
                var input = update.node.IsFieldInput(name);
                var container = input ? (NodePortContainer)update.node.inputPorts : update.node.outputPorts;
                foreach (var port in container.Where(p => p.fieldName == name).ToList())
                {
                    foreach (var edge in port.GetEdges())
                    {
                        var far = input ? edge.outputNode : edge.inputNode;
                        // Only custom-behaviour fields are queued for the neighbour, since the
                        // local update does nothing for plain ones.
                        if (far is not null)
                            fieldsToUpdate.Push(new PortUpdate(far.CustomBehaviorFieldNames(), far));
                    }
                }
            }
        }
        return changed;
    }

    public bool UpdatePortsForFieldLocal(string fieldName, bool sendPortUpdatedEvent)
    {
        // Plain and unknown fields stop here, so a plain port stays as InitializePorts made it.
        if (!nodeFields.TryGetValue(fieldName, out var info) || !HasCustomBehavior(info))
            return false;

        var container = info.input ? (NodePortContainer)inputPorts : outputPorts;
        // A copy of the ports as they were before the update: the container can then change during
        // the loops, and ports added below are not candidates for removal.
        var fieldPorts = container.Where(p => p.fieldName == fieldName).ToList();
        var edges = fieldPorts.SelectMany(p => p.GetEdges()).ToList();
        // A behaviour bound to the field wins over one bound to its type. The first gets the edges
        // of all the field's ports, the second the field's current value.
        var wanted = info.behavior is not null
            ? info.behavior(edges)
            : customPortTypeBehaviorMap[info.info.FieldType](fieldName, info.name, info.info.GetValue(this));

        var changed = false;
        var recorded = new List<string>();
        // Ports are matched by identifier so that kept ones hold on to their edges. With ports a,
        // b and wanted c, b, the loop adds c and keeps b, the next loop removes a, and the sort
        // leaves c, b.
        foreach (var data in wanted.ToList())
        {
            var port = fieldPorts.FirstOrDefault(p => NodePortContainer.SameIdentifier(p.portData.identifier, data.identifier));
            if (port is null)
            {
                AddPort(info.input, fieldName, data);
                changed = true;
            }
            else
            {
                // This has to come before CopyFrom, which overwrites the old display type that the
                // comparison needs.
                if (!StateMachineAsset.TypesAreConnectable(port.portData.displayType, data.displayType))
                {
                    // The edges are copied first because disconnecting can take them out of the
                    // port's list while it is being walked.
                    foreach (var edge in port.GetEdges().ToList())
                        graph?.Disconnect(edge.GUID);
                }
                // Compared by reference: a behaviour that hands back the port's own PortData
                // reports no change, while another instance is copied in and counts as one, even
                // with equal contents.
                if (!ReferenceEquals(data, port.portData))
                {
                    port.portData.CopyFrom(data);
                    changed = true;
                }
            }
            // A missing identifier is recorded as empty text, the same form the removal and the
            // sort look up.
            recorded.Add(data.identifier ?? "");
        }

        foreach (var port in fieldPorts)
        {
            if (recorded.Contains(port.portData.identifier ?? ""))
                continue;
            container.Remove(port);
            changed = true;
        }

        SortByRecordedOrder(container, recorded);
        if (sendPortUpdatedEvent)
            onPortsUpdated?.Invoke(fieldName);
        return changed;
    }

    // Lifecycle called by the asset.

    public void OnProcess(Args args)
    {
        // If Process throws, onProcessed is not raised.
        Process(args);
        onProcessed?.Invoke();
    }

    /// <summary>
    /// Raises the event alone, without running Process.
    /// </summary>
    public void InvokeOnProcessed() => onProcessed?.Invoke();

    public void DisableInternal()
    {
        inputPorts.Clear();
        outputPorts.Clear();
        // Emptied ports would otherwise leave the neighbour lists pointing at old edges.
        InvalidateNodesCache();
        // Disable runs last, so an override finds the ports already emptied.
        Disable();
    }

    public void DestroyInternal() => Destroy();

    // Messages for the editor.

    public void AddMessage(string message, NodeMessageType messageType)
    {
        // Only the text is compared, so the same message with another type is ignored and raises
        // no event.
        if (messages.Contains(message))
            return;
        // Listeners are called before the message is stored and do not find it in messages yet.
        onMessageAdded?.Invoke(message, messageType);
        messages.Add(message);
    }

    public void RemoveMessage(string message)
    {
        // The event is raised even when the message is not in the list.
        onMessageRemoved?.Invoke(message);
        messages.Remove(message);
    }

    public void RemoveMessageContains(string part)
    {
        // Matches are copied first, since RemoveMessage changes the list being searched.
        foreach (var message in messages.Where(m => m.Contains(part, StringComparison.Ordinal)).ToList())
            RemoveMessage(message);
    }

    public void ClearMessages()
    {
        // The list stays full while listeners run. A listener must not add or remove messages
        // here, because changing the list breaks the loop.
        foreach (var message in messages)
            onMessageRemoved?.Invoke(message);
        messages.Clear();
    }

    public void SetCustomName(string customName) => nodeCustomName = customName;

    public string GetCustomName() => string.IsNullOrEmpty(nodeCustomName) ? name : nodeCustomName;

    // Internals.

    private void InitializeInOutDatas()
    {
        foreach (var field in GetNodeFields())
        {
            if (field.GetCustomAttribute<ShowInInspector>() is not null)
                _needsInspector = true;
            var input = field.GetCustomAttribute<InputAttribute>();
            var output = field.GetCustomAttribute<OutputAttribute>();
            if (input is null && output is null)
                continue;
            // A field marked both ways becomes an input with the input's multiplicity, yet shows
            // the output's name if there is one. With neither name set, the field's own name is
            // shown.
            var displayName = !string.IsNullOrEmpty(output?.name) ? output.name
                : !string.IsNullOrEmpty(input?.name) ? input.name
                : field.Name;
            nodeFields[field.Name] = new NodeFieldInformation(
                field,
                displayName,
                input is not null,
                input?.allowMultiple ?? output!.allowMultiple,
                field.GetCustomAttribute<TooltipAttribute>()?.Text ?? "",
                field.GetCustomAttribute<VerticalAttribute>() is not null);
        }

        // Reflection does not return private methods of base classes here, so a field behaviour
        // declared in a base must be at least protected to be found.
        foreach (var method in GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var marker = method.GetCustomAttribute<CustomPortBehaviorAttribute>();
            if (marker is null)
                continue;
            var behavior = (CustomPortBehaviorDelegate?)Delegate.CreateDelegate(typeof(CustomPortBehaviorDelegate), this, method, throwOnBindFailure: false);
            if (behavior is null)
                Log.Error("The function " + method + " cannot be converted to the required delegate format: " + typeof(CustomPortBehaviorDelegate));
            // After a failed conversion this stores null, and the field falls back to its type's
            // behaviour or a plain port.
            if (nodeFields.TryGetValue(marker.fieldName, out var info))
                info.behavior = behavior;
            else
                Log.Error("Invalid field name for custom port behavior: " + method + ", " + marker.fieldName);
        }
    }

    private void InitializeCustomPortTypeMethods()
    {
        for (var type = GetType(); type is not null; type = type.BaseType)
        {
            // Reading level by level with DeclaredOnly also finds the private methods of base
            // classes, which a single call on the node type would miss.
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var markers = method.GetCustomAttributes<CustomPortTypeBehavior>().ToList();
                if (markers.Count == 0)
                    continue;
                CustomPortTypeBehaviorDelegate behavior;
                // A method with the wrong signature makes CreateDelegate throw; it is logged and
                // skipped, and the remaining methods are still mapped.
                try
                {
                    behavior = (CustomPortTypeBehaviorDelegate)Delegate.CreateDelegate(typeof(CustomPortTypeBehaviorDelegate), this, method);
                }
                catch (ArgumentException e)
                {
                    Log.Exception(e);
                    Log.Error(string.Format("Cannot convert method {0} to a delegate of type {1}", method, typeof(CustomPortTypeBehaviorDelegate)));
                    continue;
                }
                foreach (var marker in markers)
                    customPortTypeBehaviorMap[marker.type] = behavior;
            }
        }
    }

    private void InitializeNetworking()
    {
        if (this is not BaseTessalineNode { useNetwork: true } node)
            return;
        node.networkingSettings ??= new NetworkingSettings();
        // Written on each Initialize, so the networking id follows the node's GUID even if the
        // settings were stored with another one.
        node.networkingSettings.nodeId = GUID;
        graph?.CheckNetworkNode(node.networkingSettings.networkSync, GUID);
    }

    /// <summary>
    /// The type lookup is exact: a behaviour for a base type does not apply to a field declared
    /// with a derived type.
    /// </summary>
    private bool HasCustomBehavior(NodeFieldInformation info) =>
        info.behavior is not null || customPortTypeBehaviorMap.ContainsKey(info.info.FieldType);

    private List<string> CustomBehaviorFieldNames() =>
        nodeFields.Values.Where(HasCustomBehavior).Select(f => f.fieldName).ToList();

    private static List<BaseNode> CollectFarNodes(NodePortContainer ports, bool input)
    {
        var nodes = new List<BaseNode>();
        foreach (var port in ports)
        {
            foreach (var edge in port.GetEdges())
            {
                var far = input ? edge.outputNode : edge.inputNode;
                // Edges whose far node is missing are left out, so the list can be shorter than
                // the number of edges.
                if (far is not null)
                    nodes.Add(far);
            }
        }
        return nodes;
    }

    private static void SortByRecordedOrder(NodePortContainer container, List<string> recorded)
    {
        // Positions of the matching ports; other ports keep their place. With a, x, b and recorded
        // b, a the slots are 0 and 2, and the result is b, x, a.
        var slots = new List<int>();
        for (var i = 0; i < container.Count; i++)
            if (recorded.Contains(container[i].portData.identifier ?? ""))
                slots.Add(i);
        // The sorted ports are put in a list of their own before the writes below, which would
        // otherwise change the container while it is being read.
        var ordered = slots.Select(i => container[i])
            .OrderBy(p => recorded.IndexOf(p.portData.identifier ?? ""))
            .ToList();
        for (var i = 0; i < slots.Count; i++)
            container[slots[i]] = ordered[i];
    }

    /// <summary>
    /// The type's depth goes in the upper 32 bits and the field's index in the lower, so depth
    /// decides first. Object counts as 1, a direct subclass of BaseNode as 3, and that subclass's
    /// second field gets 3 * 4294967296 + 1 = 12884901889. OverrideFieldOrder sorts these keys
    /// downwards.
    /// </summary>
    private static long PortOrderKey(FieldInfo field)
    {
        var declaring = field.DeclaringType!;
        var depth = 0L;
        for (var t = declaring; t is not null; t = t.BaseType)
            depth++;
        var index = 0L;
        foreach (var (candidate, _) in TypeFields.Of(declaring, false))
        {
            // Inherited fields are not counted, so the index starts at 0 for each declaring type.
            if (candidate.DeclaringType != declaring)
                continue;
            // Token and module identify the field even when the two FieldInfo objects were
            // obtained through different types and do not compare equal.
            if (candidate.MetadataToken == field.MetadataToken && candidate.Module == field.Module)
                break;
            index++;
        }
        return (depth << 32) | index;
    }
}
