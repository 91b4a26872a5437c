/*
 * Resolves two members and returns the key of the highest status the first has towards the second,
 * as the text counterpart of GetMemberTowardsMemberColor.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Member Status")]
[Category("Factions/Member Status")]
[Description("Returns the status of a Member towards another Member")]
[Image(typeof(IconFactionMember), 9, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status")]
[Serializable]
public sealed class GetStringMemberStatusTowards : PropertyTypeGetString
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Towards = GetGameObjectInstance.Create();

    public GetStringMemberStatusTowards()
    {
    }

    public GetStringMemberStatusTowards(PropertyGetGameObject member, PropertyGetGameObject towards)
    {
        m_Member = member;
        m_Towards = towards;
    }

    public override string Get(Args args)
    {
        // Either side failing to resolve gives empty text, and a missing first member skips
        // evaluation of the second property.
        if (FactionReads.MemberOf(m_Member, args) is not { } member || FactionReads.MemberOf(m_Towards, args) is not { } other) return "";
        // Returns the status key, not a translated title, so it can be compared with other status
        // keys. The order of the two members sets the direction of the question.
        return member.HighestStatusToMember(other).Key;
    }

    public override string String => $"{m_Member} status towards {m_Towards}";

    public static PropertyGetString Create() => new(new GetStringMemberStatusTowards());
}
