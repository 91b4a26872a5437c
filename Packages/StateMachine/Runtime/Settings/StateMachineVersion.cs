namespace Orvanta.StateMachine.Runtime;

/// <summary>The version mark of the state-machine settings; it holds nothing yet.</summary>
[Serializable]
public sealed class StateMachineVersion
{
}
