using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A member's standing with each faction it belongs to, by the faction's display name.</summary>
[Serializable]
public sealed class FactionReputation : TSerializableDictionary<string, FactionPoints>
{
}
