using Engine.Serialization;

namespace Orvanta.Runtime.Factions;

/// <summary>A plain list of relationship entries.</summary>
[Serializable]
public sealed class RelationshipsList
{
    [Serialized] private FactionRelationshipData?[] m_RelationshipDatas = [];

    public IReadOnlyList<FactionRelationshipData?> RelationshipDatas => m_RelationshipDatas ??= [];

    public void Add(FactionRelationshipData data) => m_RelationshipDatas = [.. RelationshipDatas, data];

    /// <summary>Keeps the entries that the given list does not hold, in their order.</summary>
    public void RemoveAllOf(IReadOnlyList<FactionRelationshipData?> removed) =>
        m_RelationshipDatas = RelationshipDatas.Where(data => !removed.Contains(data)).ToArray();

    public bool Exists(Faction? faction) => RelationshipDatas.Any(data => data?.Faction is { } target && target.Equals(faction));
}
