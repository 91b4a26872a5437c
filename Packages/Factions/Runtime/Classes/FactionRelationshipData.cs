/*
 * Links a target faction to a stance key; Faction.RuntimeInit copies authored entries into new
 * instances, so stance changes during play leave the authored ones untouched.
 */
using Engine;
using Engine.Serialization;

namespace Orvanta.Runtime.Factions;

/// <summary>A faction's stance towards a target faction.</summary>
[Serializable]
public sealed class FactionRelationshipData
{
    [Serialized] private Faction? faction;
    [Serialized] private string stance = "";

    public FactionRelationshipData()
    {
    }

    public FactionRelationshipData(Faction? target, string stance)
    {
        faction = target;
        this.stance = stance;
    }

    public Faction? Faction
    {
        get => faction;
        set => faction = value;
    }

    public string Stance
    {
        // An empty stance counts as unset: GetStatusTowards then answers with the lowest stance
        // key.
        get => stance ?? "";
        set => stance = value ?? "";
    }

    public override string ToString() => faction.IsPresent() ? faction.AssetName : "None";
}
