using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// A trigger event on a member's reputation changes, filtered by faction and direction. One last value
/// serves every faction: each accepted change is compared with the previous accepted one, whichever faction
/// that concerned; a change the faction filter rejects leaves it untouched.
/// </summary>
[Serializable]
public abstract class TEventFactionReputation : TEventFactionMember
{
    public enum DetectionType
    {
        OnChange = 0,
        OnIncrease = 1,
        OnDecrease = 2,
    }

    [Serialized] protected CompareFactionOrAny m_Faction = new();
    [Serialized] protected DetectionType m_When = DetectionType.OnChange;

    [NonSerialized] private int _lastValue;
    [NonSerialized] private Action? m_Handler;
    [NonSerialized] private Args? m_Context;

    /// <summary>The faction of the member's last change of this kind.</summary>
    protected abstract Faction? ChangedFaction(Member member);

    /// <summary>The value of the member's last change of this kind.</summary>
    protected abstract int ChangedValue(Member member);

    protected abstract void Listen(Member member, Action handler, bool on);

    protected override void WhenEnabled(Member member)
    {
        _lastValue = ChangedValue(member);
        Listen(member, m_Handler ??= Changed, true);
    }

    protected override void WhenDisabled(Member member)
    {
        if (m_Handler is not null) Listen(member, m_Handler, false);
    }

    private void Changed()
    {
        if (Subscribed is not { } member || Owner is not { } trigger) return;

        var context = m_Context ??= new Args();
        context.ChangeSelf(trigger.SceneObject);
        context.ChangeTarget(member.SceneObject);
        if (!m_Faction.Match(ChangedFaction(member), context)) return;

        var previous = _lastValue;
        var current = ChangedValue(member);
        _lastValue = current;
        if (current == previous) return;

        var fires = m_When switch
        {
            DetectionType.OnIncrease => current > previous,
            DetectionType.OnDecrease => current < previous,
            _ => true,
        };
        if (fires) Fire();
    }
}
