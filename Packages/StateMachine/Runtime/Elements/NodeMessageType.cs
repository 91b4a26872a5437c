/*
 * Numbers the node message kinds by rising severity, with None as the default value.
 */
namespace Orvanta.StateMachine.Runtime;

public enum NodeMessageType
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
