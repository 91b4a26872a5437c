namespace Orvanta.StateMachine.Runtime;

/// <summary>Reports changes of a state machine's variables, or of a runner's when a target carries one.</summary>
[Serializable]
public sealed class DetectorStateMachine : TDetectorNameVariable<StateMachineAsset>
{
    public DetectorStateMachine()
    {
    }

    public DetectorStateMachine(StateMachineAsset? asset, Detection when = Detection.Any, string name = "") : base(asset, when, name)
    {
    }
}
