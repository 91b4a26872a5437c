namespace Orvanta.Runtime.Factions;

/// <summary>The version mark of the factions settings; it holds nothing yet.</summary>
[Serializable]
public sealed class FactionsVersion
{
}
