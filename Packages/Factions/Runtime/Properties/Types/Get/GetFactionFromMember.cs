/*
 * Picks one faction out of a member's joined list, using a replaceable pick rule that turns the
 * list's length into an index. The defaults are the player and the first entry.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction from Member")]
[Category("Faction from Member")]
[Description("Returns one of the Factions a Member has joined")]
[Image(typeof(IconFactionMember), 10)]
[Keywords("Faction", "Member", "Joined")]
[Serializable]
public sealed class GetFactionFromMember : PropertyTypeGetFaction
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Polymorphic] private TListGetPick? m_Select = new GetPickFirst();

    public GetFactionFromMember()
    {
    }

    public GetFactionFromMember(PropertyGetGameObject member, TListGetPick select)
    {
        m_Member = member;
        m_Select = select;
    }

    public override Faction? Get(Args args)
    {
        if (FactionReads.MemberOf(m_Member, args) is not { } member) return null;
        var count = member.Factions.Count;
        // An unset rule counts as -1, which the range check turns into null. With 3 factions,
        // index 2 gives the last one and 3 gives null; with none joined, no index passes.
        var index = m_Select?.GetIndex(count, args) ?? -1;
        return index >= 0 && index < count ? member.Factions[index].IfPresent() : null;
    }

    public override string String => $"Faction<b>[{m_Select}]</b> from {m_Member}";

    public static PropertyGetFaction Create() => new(new GetFactionFromMember());
}
