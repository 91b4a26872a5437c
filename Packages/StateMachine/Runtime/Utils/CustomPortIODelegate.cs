namespace Orvanta.StateMachine.Runtime;

/// <summary>A node's custom value input or output operation, bound for calling.</summary>
public delegate void CustomPortIODelegate(BaseNode node, List<SerializableEdge> edges, NodePort? outputPort = null);
