using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;
using Event = Tessaline.Runtime.VisualScripting.Event;

namespace Orvanta.StateMachine.Runtime;

/// <summary>
/// Fires its trigger when a watched state-machine variable changes. It listens while the trigger has it
/// enabled, and leaves with the target it started listening with.
/// </summary>
[Serializable]
public abstract class TEventOnVariableStateMachine : Event
{
    [Serialized] protected DetectorStateMachine m_Variable = new();

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Action<string>? m_Callback;
    [NonSerialized] private SceneObject? m_ListeningTarget;

    protected TEventOnVariableStateMachine()
    {
    }

    protected TEventOnVariableStateMachine(DetectorStateMachine variable)
    {
        m_Variable = variable;
    }

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        m_Callback ??= OnChange;
        m_ListeningTarget = ListenTarget(trigger);
        m_Variable?.StartListening(m_Callback, m_ListeningTarget);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Callback is not null) m_Variable?.StopListening(m_Callback, m_ListeningTarget);
        m_ListeningTarget = null;
    }

    /// <summary>The object whose runner is watched; none watches the asset's variables.</summary>
    protected abstract SceneObject? ListenTarget(Trigger trigger);

    private void OnChange(string name)
    {
        if (m_Trigger.IsPresent()) m_Trigger.Execute(m_Trigger.SceneObject);
    }
}
