/*
 * Executes a trigger when the faction variable detector reports a change. Enabling stores the
 * trigger and hands the detector a callback; disabling takes that callback back and forgets the
 * trigger.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("On Faction Name Variable Change")]
[Category("Variables/On Faction Name Variable Change")]
[Description("Executed when a name variable of a Faction is set")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Variable", "Change")]
[Parameter("Variable", "The Faction and, optionally, the name of the variable watched")]
[Serializable]
public sealed class EventOnVariableFactionNameChange : Event
{
    [Serialized] private DetectorFactionNameVariable m_Variable = new();

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Action<string>? m_Callback;

    public EventOnVariableFactionNameChange()
    {
    }

    public EventOnVariableFactionNameChange(DetectorFactionNameVariable variable)
    {
        m_Variable = variable;
    }

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        // The delegate is created once and kept, so StopListening receives the very instance
        // registered here, even after repeated enables.
        m_Variable.StartListening(m_Callback ??= OnChange);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Callback is not null) m_Variable.StopListening(m_Callback);
        m_Trigger = null;
    }

    private void OnChange(string name)
    {
        // The variable's name is not passed on. The trigger's own object is the target of the run,
        // which is not awaited.
        if (m_Trigger.IsPresent()) m_Trigger.Execute(m_Trigger.SceneObject).Forget(m_Trigger);
    }
}
