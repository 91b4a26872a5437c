using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>Reports changes of a faction's name variables: any of them, or one by name.</summary>
[Serializable]
public sealed class DetectorFactionNameVariable : TDetectorGlobalNameVariable<Faction>
{
}
