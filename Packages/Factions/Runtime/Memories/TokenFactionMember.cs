using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A member's factions (by unique id, in join order) and its points entries, as stored.</summary>
[Serializable]
public sealed class TokenFactionMember : Token
{
    [Serialized] private FactionReputation m_Reputation = new();
    [Serialized] private List<string> m_Factions = new();

    public TokenFactionMember()
    {
    }

    public TokenFactionMember(Member member)
    {
        foreach (var (name, entry) in member.Reputation) m_Reputation[name] = entry;
        foreach (var faction in member.Factions) m_Factions.Add(faction.UniqueID.String);
    }

    public FactionReputation? Reputation => m_Reputation;

    // Stored lists never read back as none.
    public List<string> FactionIds => m_Factions;
}
