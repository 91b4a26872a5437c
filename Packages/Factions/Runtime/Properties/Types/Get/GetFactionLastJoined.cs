/*
 * Finds the member through a nested getter, by default the player, and returns the faction that
 * member records as last joined.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Last Faction Joined")]
[Category("Member/Last Faction Joined")]
[Description("Returns the Faction a Member joined last")]
[Image(typeof(IconFaction), 9, typeof(IconOverlayArrowLeft))]
[Keywords("Faction", "Member", "Join")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionLastJoined : PropertyTypeGetFaction
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();

    public GetFactionLastJoined()
    {
    }

    public GetFactionLastJoined(PropertyGetGameObject member)
    {
        m_Member = member;
    }

    /// <summary>
    /// No member ends the chain with null, as does a member without a last joined faction, so
    /// callers cannot tell these cases apart.
    /// </summary>
    public override Faction? Get(Args args) => FactionReads.MemberOf(m_Member, args)?.LastJoinedFaction.IfPresent();

    public override string String => "Last Faction Joined";

    public static PropertyGetFaction Create() => new(new GetFactionLastJoined());
}
