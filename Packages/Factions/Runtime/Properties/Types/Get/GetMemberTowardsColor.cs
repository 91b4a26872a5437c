/*
 * Resolves a member and a faction, then colors the result by the highest status the member has
 * towards that faction, with white standing in when either side cannot be resolved.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Member Status Towards Faction")]
[Category("Factions/Member Status Towards Faction")]
[Description("Returns the color of the status of a Member towards a Faction")]
[Image(typeof(IconFactionMember), 10, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status", "Color")]
[Serializable]
public sealed class GetMemberTowardsColor : PropertyTypeGetColor
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);

    public GetMemberTowardsColor()
    {
    }

    public GetMemberTowardsColor(PropertyGetGameObject member, PropertyGetFaction towards)
    {
        m_Member = member;
        m_Towards = towards;
    }

    public override Color Get(Args args)
    {
        // The member is resolved first, and if there is none the faction property is not
        // evaluated. Both pattern variables are certain to be set after this line, which the next
        // call depends on.
        if (FactionReads.MemberOf(m_Member, args) is not { } member || m_Towards.Get(args).IfPresent() is not { } towards) return Color.white;
        // The status object supplies its color directly, so no stance lookup by key is needed.
        return member.HighestStatusToFaction(towards).GetColor(args);
    }

    public override string String => $"{m_Member} towards Faction[{m_Towards}] Color";

    public static PropertyGetColor Create() => new(new GetMemberTowardsColor());
}
