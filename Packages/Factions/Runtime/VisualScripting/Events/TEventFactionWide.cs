using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// A trigger event on a notification that every faction raises; it fires, with the trigger's object as self
/// and target, for the factions its filter accepts.
/// </summary>
[Serializable]
public abstract class TEventFactionWide : Event
{
    [Serialized] protected CompareFactionOrAny m_Faction = new();

    [NonSerialized] private Trigger? m_Trigger;
    // Reused for the filter only: the execution gets arguments of its own.
    [NonSerialized] private Args? m_Context;

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        Listen(true);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        Listen(false);
        m_Trigger = null;
    }

    /// <summary>Subscribes to the notification, or unsubscribes.</summary>
    protected abstract void Listen(bool on);

    protected void Notified(Faction faction)
    {
        if (!m_Trigger.IsPresent()) return;
        var self = m_Trigger.SceneObject;
        var context = m_Context ??= new Args();
        context.ChangeSelf(self);
        context.ChangeTarget(self);
        if (m_Faction.Match(faction, context)) m_Trigger.Execute(self).Forget(m_Trigger);
    }
}
