/*
 * Resolves two members from game object properties and returns the color of the highest status the
 * first has towards the second, or white when either object yields no member.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Member Status")]
[Category("Factions/Member Status")]
[Description("Returns the color of the status of a Member towards another Member")]
[Image(typeof(IconFactionMember), 9, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status", "Color")]
[Serializable]
public sealed class GetMemberTowardsMemberColor : PropertyTypeGetColor
{
    /// <summary>
    /// The defaults differ on purpose of use: the asking side starts as the player, the other side
    /// as a game object instance to be chosen.
    /// </summary>
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Towards = GetGameObjectInstance.Create();

    public GetMemberTowardsMemberColor()
    {
    }

    public GetMemberTowardsMemberColor(PropertyGetGameObject member, PropertyGetGameObject towards)
    {
        m_Member = member;
        m_Towards = towards;
    }

    public override Color Get(Args args)
    {
        // The second property is evaluated only once the first has given a member.
        if (FactionReads.MemberOf(m_Member, args) is not { } member || FactionReads.MemberOf(m_Towards, args) is not { } other) return Color.white;
        // The call runs from member to other; swapping them would ask for the opposite direction.
        return member.HighestStatusToMember(other).GetColor(args);
    }

    public override string String => $"{m_Member} status towards {m_Towards} Color";

    public static PropertyGetColor Create() => new(new GetMemberTowardsMemberColor());
}
