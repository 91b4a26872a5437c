using Engine;

namespace Orvanta.Runtime.Factions;

/// <summary>The display of a faction variable: the faction's asset name, then the variable name in brackets ("Bandits[gold]").</summary>
internal static class FactionVariableText
{
    public static string Of(Faction? faction, string name) =>
        (faction.IsPresent() ? faction.AssetName : "(none)") + (string.IsNullOrEmpty(name) ? "" : "[" + name + "]");
}
