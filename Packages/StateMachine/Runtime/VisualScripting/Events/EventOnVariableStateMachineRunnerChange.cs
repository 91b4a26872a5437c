/*
 * Fires its trigger when a variable changes on the runner of a chosen object. The base class calls
 * ListenTarget once on enable and keeps the result until disable, so a property that later yields
 * another object has no effect until the trigger is enabled again.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("On State Machine Runner Variable Change")]
[Category("Variables/On State Machine Runner Variable Change")]
[Description("Executed when the State Machine Runner Variable is modified")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[Serializable]
public sealed class EventOnVariableStateMachineRunnerChange : TEventOnVariableStateMachine
{
    [Serialized] private PropertyGetGameObject m_Runner = GetGameObjectSelf.Create();

    public EventOnVariableStateMachineRunnerChange()
    {
    }

    public EventOnVariableStateMachineRunnerChange(DetectorStateMachine variable, PropertyGetGameObject? runner = null) : base(variable)
    {
        // Omitting the runner falls back to the self object, which is the trigger's own scene
        // object.
        m_Runner = runner ?? GetGameObjectSelf.Create();
    }

    // The runner on that object when it has one, else the asset's variables.
    protected override SceneObject? ListenTarget(Trigger trigger) => m_Runner?.Get(new Args(trigger.SceneObject));
}
