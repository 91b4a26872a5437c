using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A faction's saved stances, by target asset name.</summary>
[Serializable]
public sealed class SaveFactionRelationships : TSerializableDictionary<string, string>
{
}
