/*
 * Fires its trigger on a timer driven by the frame scheduler. Enabling the event sets the first
 * due time and registers a tick, each tick compares the game clock with the due time, and
 * disabling takes the tick out again.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: runs its trigger every so many game seconds (0 = every frame) while enabled.</summary>
[Title("Every Interval")]
[Category("Demo/Every Interval")]
[Description("Executed every given number of game seconds, or every frame for 0")]
[Image(typeof(IconTimer), 9)]
[Serializable]
public sealed class EventDemoEvery : Event
{
    [Serialized] private float m_Seconds = 0f;

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Action? m_Tick;
    [NonSerialized] private float m_Next;

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        m_Next = Time.Now + m_Seconds;
        // The delegate is kept in a field, so OnDisable removes the one added here and enabling
        // again allocates none.
        FrameScheduler.AddTicker(m_Tick ??= Tick);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Tick is not null) FrameScheduler.RemoveTicker(m_Tick);
    }

    private void Tick()
    {
        if (!m_Trigger.IsPresent() || !m_Trigger.IsActiveAndEnabled || Time.Now < m_Next) return;
        // Counted from now and not from the missed due time: with 1 second, a tick at 10.02 makes
        // the next due at 11.02, so delays add up and no runs are caught up.
        m_Next = Time.Now + m_Seconds;
        m_Trigger.Execute(m_Trigger.SceneObject).Forget(m_Trigger);
    }
}
