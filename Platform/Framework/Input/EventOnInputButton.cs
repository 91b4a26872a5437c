/*
 * Runs a trigger when a chosen button goes down or up. Enabling starts the button and registers
 * Tick with the frame scheduler; disabling undoes both. Each active tick updates the button, asks
 * for the edge that the phase selects and executes the trigger if it occurred.
 */
using Engine;
using Engine.Input;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("On Input Button")]
[Category("Input/On Input Button")]
[Description("Executed when an input button is pressed or released")]
[Image(typeof(IconComputer), 11, typeof(IconOverlayBolt))]
[Keywords("Input", "Button", "Key", "Press", "Release")]
[Parameter("Button", "The input button that is watched")]
[Parameter("Phase", "Whether the Trigger executes when the button is pressed or when it is released")]
[Serializable]
public sealed class EventOnInputButton : Event
{
    public enum Phase
    {
        Pressed = 0,
        Released = 1,
    }

    [Serialized] private InputPropertyButton m_Button = new(new InputButtonKey(Key.Space));
    [Serialized] private Phase m_Phase = Phase.Pressed;

    // The button is read once per frame by a resume-phase ticker held only while the trigger is enabled,
    // so triggers with other events pay nothing per frame.
    [NonSerialized] private Trigger? m_Trigger;
    /// <summary>
    /// Kept in a field so that OnDisable removes the very delegate that OnEnable added, and
    /// enabling again reuses it.
    /// </summary>
    [NonSerialized] private Action? m_Tick;

    public EventOnInputButton() { }

    public EventOnInputButton(InputPropertyButton button, Phase phase)
    {
        m_Button = button;
        m_Phase = phase;
    }

    protected internal override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        // The button is started before the ticker is added, so Tick does not meet an unstarted
        // source.
        m_Button.OnStartup();
        m_Tick ??= Tick;
        FrameScheduler.AddTicker(m_Tick);
    }

    protected internal override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Tick is not null) FrameScheduler.RemoveTicker(m_Tick);
        m_Button.OnDispose();
        m_Trigger = null;
    }

    private void Tick()
    {
        if (m_Trigger is null || !IsActive) return;
        // Must precede the edge queries: a mouse source shifts its held state here and would
        // otherwise answer for the previous update.
        m_Button.OnUpdate();
        bool fires = m_Phase switch
        {
            Phase.Pressed => m_Button.WasPressedThisFrame(),
            Phase.Released => m_Button.WasReleasedThisFrame(),
            _ => throw new ArgumentOutOfRangeException(nameof(m_Phase), m_Phase, null),
        };
        if (fires) m_Trigger.Execute(m_Trigger.SceneObject);
    }
}
