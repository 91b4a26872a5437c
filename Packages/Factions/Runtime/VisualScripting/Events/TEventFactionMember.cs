using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// A trigger event on one member's notifications. The member is found once, when the trigger is enabled, and
/// the same member is let go when it is disabled, even if the getter would now find another or none.
/// </summary>
[Serializable]
public abstract class TEventFactionMember : Event
{
    [Serialized] protected PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Member? m_Subscribed;

    protected Trigger? Owner => m_Trigger;

    protected Member? Subscribed => m_Subscribed;

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        m_Subscribed = FactionReads.MemberOf(m_Member, new Args(trigger.SceneObject));
        if (m_Subscribed is not null) WhenEnabled(m_Subscribed);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        if (m_Subscribed is not null) WhenDisabled(m_Subscribed);
        m_Subscribed = null;
        m_Trigger = null;
    }

    protected abstract void WhenEnabled(Member member);

    protected abstract void WhenDisabled(Member member);

    /// <summary>Executes the trigger with its object as self and the member's object as target.</summary>
    protected void Fire()
    {
        if (m_Trigger.IsPresent() && m_Subscribed is not null) m_Trigger.Execute(m_Subscribed.SceneObject).Forget(m_Trigger);
    }
}
