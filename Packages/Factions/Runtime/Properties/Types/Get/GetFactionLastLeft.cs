/*
 * Resolves the member from a game object property, by default the player, and yields the faction
 * stored as that member's last left one, so visual scripts can use it wherever a faction is
 * expected.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Last Faction Left")]
[Category("Member/Last Faction Left")]
[Description("Returns the Faction a Member left last")]
[Image(typeof(IconFaction), 8, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Leave")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionLastLeft : PropertyTypeGetFaction
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();

    public GetFactionLastLeft()
    {
    }

    public GetFactionLastLeft(PropertyGetGameObject member)
    {
        m_Member = member;
    }

    /// <summary>
    /// The null-conditional covers the whole chain: without a member, neither LastLeftFaction nor
    /// IfPresent runs and the result is null.
    /// </summary>
    public override Faction? Get(Args args) => FactionReads.MemberOf(m_Member, args)?.LastLeftFaction.IfPresent();

    public override string String => "Last Faction Left";

    public static PropertyGetFaction Create() => new(new GetFactionLastLeft());
}
