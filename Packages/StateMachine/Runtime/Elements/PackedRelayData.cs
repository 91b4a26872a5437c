namespace Orvanta.StateMachine.Runtime;

/// <summary>The values a relay node carries from its input to its output.</summary>
[Serializable]
public class PackedRelayData
{
    // Values and their types are run-time only: nothing moves along an edge in a stored graph.
    [NonSerialized] public List<object?> values = new();
    public List<string> names = new();
    [NonSerialized] public List<Type> types = new();
}
