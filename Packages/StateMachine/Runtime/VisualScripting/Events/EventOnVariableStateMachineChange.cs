/*
 * Fires its trigger when a variable of the state machine asset itself changes. The base class does
 * the listening and firing; this type only chooses what is watched.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("On State Machine Variable Change")]
[Category("Variables/On State Machine Variable Change")]
[Description("Executed when the State Machine Variable is modified")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class EventOnVariableStateMachineChange : TEventOnVariableStateMachine
{
    public EventOnVariableStateMachineChange()
    {
    }

    public EventOnVariableStateMachineChange(DetectorStateMachine variable) : base(variable)
    {
    }

    /// <summary>
    /// Null makes the detector watch the asset's variables rather than a runner's.
    /// </summary>
    protected override SceneObject? ListenTarget(Trigger trigger) => null;
}
