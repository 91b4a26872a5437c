/*
 * Takes the highest status one member has towards another and runs it through a configurable
 * comparison. The two lookups are treated differently: a missing target fails the condition, while
 * a missing other member still yields a status to compare.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Is Member Status")]
[Category("Factions/Is Member Status")]
[Description("Compares the status of a Member towards another Member")]
[Image(typeof(IconFactionMember), 9, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status", "Compare")]
[Parameter("Target", "The Member whose status is compared")]
[Parameter("Towards", "The Member the status is towards")]
[Parameter("Status", "The comparison the status passes")]
[Serializable]
public sealed class ConditionFactionMemberStatus : Condition
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Towards = GetGameObjectInstance.Create();
    [Serialized] private CompareFactionStatus m_Status = new();

    public ConditionFactionMemberStatus()
    {
    }

    public ConditionFactionMemberStatus(PropertyGetGameObject target, PropertyGetGameObject towards, CompareFactionStatus status)
    {
        m_Target = target;
        m_Towards = towards;
        m_Status = status;
    }

    /// <summary>
    /// Names the other member first, though the status is read from the target towards it.
    /// </summary>
    public override string Summary => $"<b>{m_Towards}</b> is <b>{m_Status}</b> to <b>{m_Target}</b>";

    // Without a member to be towards, the status is the lowest stance.
    protected override bool Run(Args args) =>
        FactionReads.MemberOf(m_Target, args) is { } member &&
        m_Status.Match(member.HighestStatusToMember(FactionReads.MemberOf(m_Towards, args)).Key);
}
