/*
 * Gives the signatures for methods that yield port descriptions, from edges or from a field's
 * names and value, and for a parameterless process callback.
 */
namespace Orvanta.StateMachine.Runtime;

public delegate IEnumerable<PortData> CustomPortBehaviorDelegate(List<SerializableEdge> edges);

public delegate IEnumerable<PortData> CustomPortTypeBehaviorDelegate(string fieldName, string displayName, object? value);

public delegate void ProcessDelegate();
