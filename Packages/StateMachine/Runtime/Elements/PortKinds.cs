namespace Orvanta.StateMachine.Runtime;

// Empty marker types: a port's kind decides what it may be joined to; no value travels along an edge.

public struct EntryPort;

public struct ActionPortIn;

public struct ActionPortOut;

public struct ConditionsPort;

public struct ConditionsPortOutSuccess;

public struct ConditionsPortOutFail;

public struct BranchPortIn;

public struct BranchPortOut;

public struct StateMachinePortIn;

public struct StateMachinePortOut;

public struct TriggerPortIn;

public struct TriggerPortOut;

public struct ExitPort;
