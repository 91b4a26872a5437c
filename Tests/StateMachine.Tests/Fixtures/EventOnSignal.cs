/*
 * Lets a test fire triggers by name: an enabled EventOnSignal enters its trigger in the list kept
 * by Signals, and Raise executes the entries whose name matches.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;
using Event = Tessaline.Runtime.VisualScripting.Event;

namespace StateMachine.Tests.Fixtures;

/// <summary>Fires its trigger whenever the test raises the signal of that name.</summary>
[Serializable]
public sealed class EventOnSignal : Event
{
    public string signal = "";

    public EventOnSignal() { }

    public EventOnSignal(string signal) => this.signal = signal;

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        Signals.Listeners.Add((signal, trigger));
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        // Entries are matched by value, so the signal text must not change while the event is
        // enabled, or its entry stays behind.
        Signals.Listeners.Remove((signal, trigger));
    }
}

public sealed class Signals
{
    private readonly List<(string, Trigger)> listeners = new();

    /// <summary>
    /// The list is part of the current host's state, so a host must exist.
    /// </summary>
    public static List<(string, Trigger)> Listeners => EngineHost.Current!.State<Signals>().listeners;

    public static void Raise(string name)
    {
        // Iterates over a copy, because an executed trigger may enable or disable events and so
        // change the list.
        foreach (var (signal, trigger) in Listeners.ToList())
            if (signal == name)
                trigger.Execute(trigger.SceneObject);
    }
}
