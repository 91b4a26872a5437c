using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A faction getter field; by default a fixed faction holding none.</summary>
[Serializable]
public sealed class PropertyGetFaction : TPropertyGet<PropertyTypeGetFaction, Faction?>
{
    public PropertyGetFaction() : base(new GetFactionInstance())
    {
    }

    public PropertyGetFaction(PropertyTypeGetFaction? kind) : base(kind)
    {
    }
}
