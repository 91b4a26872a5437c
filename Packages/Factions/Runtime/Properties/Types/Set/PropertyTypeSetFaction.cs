using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>Base of the faction setter kinds.</summary>
[Title("Faction")]
[Serializable]
public abstract class PropertyTypeSetFaction : TPropertyTypeSet<Faction?>
{
}
