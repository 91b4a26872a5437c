using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>One faction's saved data: copies of its run-time variables and its relationship stances.</summary>
[Serializable]
public sealed class SaveSingleFaction
{
    [Polymorphic] private List<NameVariable?> m_Variables = new();
    [Serialized] private SaveFactionRelationships m_RelationShips = new();

    public SaveSingleFaction()
    {
    }

    /// <summary>
    /// Copies the variables (those whose value cannot be saved only when asked for) and the stance of the
    /// first entry towards each target; entries without a target are skipped.
    /// </summary>
    public SaveSingleFaction(NameVariableRuntime store, IReadOnlyList<FactionRelationshipData?>? relationships,
        bool includeNonSavable, Faction? owner)
    {
        foreach (var variable in store)
        {
            if (!includeNonSavable && variable.ValueType is { CanSave: false }) continue;
            m_Variables.Add(variable.Copy());
        }

        foreach (var entry in relationships ?? [])
        {
            if (entry?.Faction is not { } target || !target.IsPresent()) continue;
            if (m_RelationShips.ContainsKey(target.AssetName))
            {
                var file = owner is { SourceFile.Length: > 0 } ? $"{owner.SourceFile}: " : "";
                Log.Warning($"{file}Faction '{owner?.AssetName}' has more than one relationship towards '{target.AssetName}'; only the first is saved.", owner);
                continue;
            }
            m_RelationShips[target.AssetName] = entry.Stance;
        }
    }

    public List<NameVariable?>? Variables => m_Variables;

    public SaveFactionRelationships? RelationShips => m_RelationShips;
}
