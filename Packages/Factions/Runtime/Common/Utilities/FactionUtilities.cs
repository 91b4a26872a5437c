using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

public static class FactionUtilities
{
    /// <summary>The stance after this very stance in the project's list, wrapping from the highest to the lowest.</summary>
    public static FactionStance GetNextStatus(FactionStance stance)
    {
        var stances = Settings.From<FactionsRepository>().Stances.Get();
        var position = Array.FindIndex(stances, candidate => ReferenceEquals(candidate, stance));
        if (position < 0) throw new InvalidOperationException("Unexpected FactionStance: " + stance?.Key);
        return stances[(position + 1) % stances.Length]!;
    }
}
