using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>Base of the faction getter kinds.</summary>
[Title("Faction")]
[Serializable]
public abstract class PropertyTypeGetFaction : TPropertyTypeGet<Faction?>
{
}
