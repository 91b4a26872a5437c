using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>What the faction kinds and nodes read: the member on a getter's object, and a member's points with a faction.</summary>
internal static class FactionReads
{
    public static Member? MemberOf(PropertyGetGameObject getter, Args args) => getter.Get(args).Get<Member>().IfPresent();

    /// <summary>The member's points with the faction, 0 without an entry; false when either is missing.</summary>
    public static bool Points(PropertyGetGameObject member, PropertyGetFaction faction, Args args, out int points, out Faction? resolved)
    {
        points = 0;
        resolved = faction.Get(args).IfPresent();
        if (MemberOf(member, args) is not { } found || resolved is null) return false;
        points = found.GetReputationPoints(resolved);
        return true;
    }

    /// <summary>The threshold after the member's points with the faction; false when either is missing.</summary>
    public static bool NextThreshold(PropertyGetGameObject member, PropertyGetFaction faction, Args args, out int threshold)
    {
        threshold = 0;
        if (!Points(member, faction, args, out var points, out var resolved)) return false;
        threshold = resolved!.Reputation.GetNextThreshold(points);
        return true;
    }

    /// <summary>The stance of the project with exactly this key, else the lowest.</summary>
    public static FactionStance Stance(string? key) => Settings.From<FactionsRepository>().Stances.GetStance(key);
}
