/*
 * Resolves a member and a faction and returns the key of the highest status the member has towards
 * that faction, as the text counterpart of GetMemberTowardsColor.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Member Status Towards Faction")]
[Category("Factions/Member Status Towards Faction")]
[Description("Returns the status of a Member towards a Faction")]
[Image(typeof(IconFactionMember), 10, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status")]
[Serializable]
public sealed class GetStringMemberStatusTowardsFaction : PropertyTypeGetString
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);

    public GetStringMemberStatusTowardsFaction()
    {
    }

    public GetStringMemberStatusTowardsFaction(PropertyGetGameObject member, PropertyGetFaction towards)
    {
        m_Member = member;
        m_Towards = towards;
    }

    public override string Get(Args args)
    {
        // Both sides are required: unlike a faction-to-faction status query, a missing target ends
        // here with empty text and is not passed on as null.
        if (FactionReads.MemberOf(m_Member, args) is not { } member || m_Towards.Get(args).IfPresent() is not { } towards) return "";
        // HighestStatusToFaction gives a status object; its Key is the text form, while the color
        // getter reads GetColor from the same kind of object.
        return member.HighestStatusToFaction(towards).Key;
    }

    public override string String => $"{m_Member} status towards {m_Towards}";

    public static PropertyGetString Create() => new(new GetStringMemberStatusTowardsFaction());
}
