/*
 * Checks the rules that turn keys and points into stances. A stance's rank is its index in the
 * repository's stance list, lowest first; in the standard world Hostile is 0, Neutral 1 and
 * Friendly 2, and an unknown key gives -1. FactionReputationList maps points to a threshold's
 * stance and is tested without booting a repository, while CompareFactionStatus.Match and
 * GetNextStatus are tested against the booted list.
 */
using Engine;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Model;

public class StanceRulesTests
{
    /// <summary>
    /// IndexOf ignores case but GetStance does not: "FRIENDLY" has rank 2, yet its lookup misses
    /// and falls back to the lowest stance, as it does for an unknown, empty or null key.
    /// </summary>
    [Theory]
    [InlineData("Friendly", 2, "Friendly")]
    [InlineData("FRIENDLY", 2, "Hostile")]
    [InlineData("neutral", 1, "Hostile")]
    [InlineData("Neutral", 1, "Neutral")]
    [InlineData("Allied", -1, "Hostile")]
    [InlineData("", -1, "Hostile")]
    [InlineData(null, -1, "Hostile")]
    public void RanksIgnoreCaseWhileStanceLookupsAreExact(string? key, int rank, string stance)
    {
        using var world = new FactionWorld();
        world.Boot();
        var stances = Settings.From<FactionsRepository>().Stances;

        Assert.Equal(rank, stances.IndexOf(key));
        Assert.Equal(stance, stances.GetStance(key).Key);
    }

    [Fact]
    public void AnEmptyStanceListGainsHostileInPlaceAndMembersFollowIt()
    {
        using var world = new FactionWorld();
        var stances = new FactionStances([]);
        var faction = NewFaction("Wardens", new FactionReputationList(true, new ReputationThreshold("Hostile", 0)));
        world.Boot(stances, faction);
        var a = NewMember("A", (faction, 10));
        var b = NewMember("B", (faction, 10));

        // The list was created empty, yet Lowest has a stance to return: Hostile is added to that
        // same list, not to a new one, so the repository and both members see it and its rank is
        // 0.
        var lowest = stances.Lowest;

        Assert.Equal("Hostile", lowest.Key);
        Assert.Equal(Color.red, lowest.GetColor());
        Assert.Equal(1, stances.Length);
        Assert.Same(stances, Settings.From<FactionsRepository>().Stances);
        Assert.Same(lowest, a.HighestStatusToMember(b));
        Assert.Equal(0, stances.IndexOf(a.GetFactionPoints(faction)!.Stance));
    }

    /// <summary>
    /// Columns: authored lowest first or not, points, stance reached, next threshold. The next one
    /// is the lowest strictly above the points, so 0 gives 50 and not 0; once all are reached,
    /// MaxPoints is returned. Below all thresholds, as at -5, the stance is still the lowest one.
    /// </summary>
    public static TheoryData<bool, int, string, int> Thresholds => new()
    {
        // authored lowest first
        { true, -5, "Hostile", 0 },
        { true, 0, "Hostile", 50 },
        { true, 49, "Hostile", 50 },
        { true, 50, "Neutral", 100 },
        { true, 100, "Friendly", 100 },
        { true, 150, "Friendly", 100 },
        // authored highest first: the maximum reads the last threshold, 0
        { false, -5, "Hostile", 0 },
        { false, 49, "Hostile", 50 },
        { false, 99, "Neutral", 100 },
        { false, 150, "Friendly", 0 },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void ThresholdsMapPointsToTheHighestReachedAndTheLowestBelowAll(bool lowestFirst, int points, string stance, int next)
    {
        using var world = new FactionWorld();
        ReputationThreshold[] thresholds = [new("Hostile", 0), new("Neutral", 50), new("Friendly", 100)];
        // Reversing before the list is built makes the authored order 100, 50, 0. The stance found
        // is the same either way, but MaxPoints takes the last authored threshold and becomes 0.
        if (!lowestFirst) Array.Reverse(thresholds);
        var reputation = new FactionReputationList(true, thresholds);

        Assert.Equal(stance, reputation.GetByPoints(points)!.Stance);
        Assert.Equal(next, reputation.GetNextThreshold(points));
        Assert.Equal(lowestFirst ? 100 : 0, reputation.MaxPoints);
        Assert.Equal(["Friendly", "Neutral", "Hostile"], reputation.Descending().Select(t => t.Stance));
        Assert.Equal(thresholds.Select(t => t.Stance), reputation.Thresholds.Select(t => t!.Stance));
    }

    [Fact]
    public void WithoutThresholdsThereIsNoStanceAndNoMaximum()
    {
        using var world = new FactionWorld();
        // Callers of GetByPoints have to expect null from an empty list; the two numeric answers
        // are 0 instead.
        var reputation = new FactionReputationList();

        Assert.Null(reputation.GetByPoints(10));
        Assert.Equal(0, reputation.MaxPoints);
        Assert.Equal(0, reputation.GetNextThreshold(10));
    }

    /// <summary>
    /// The value is the left side and compareTo the right: Less with Neutral and Hostile asks
    /// whether 0 &lt; 1. An unknown key such as Allied ranks -1, so it is below even Hostile.
    /// </summary>
    [Theory]
    [InlineData(CompareFactionStatus.Comparison.Equals, "Neutral", "neutral", true)]
    [InlineData(CompareFactionStatus.Comparison.Equals, "Neutral", "Friendly", false)]
    [InlineData(CompareFactionStatus.Comparison.Different, "Neutral", "Friendly", true)]
    [InlineData(CompareFactionStatus.Comparison.Less, "Neutral", "Hostile", true)]
    [InlineData(CompareFactionStatus.Comparison.Less, "Neutral", "Allied", true)]
    [InlineData(CompareFactionStatus.Comparison.Less, "Hostile", "Allied", true)]
    [InlineData(CompareFactionStatus.Comparison.Less, "Neutral", "Neutral", false)]
    [InlineData(CompareFactionStatus.Comparison.Greater, "Neutral", "Friendly", true)]
    [InlineData(CompareFactionStatus.Comparison.Greater, "Neutral", "Hostile", false)]
    [InlineData(CompareFactionStatus.Comparison.LessOrEqual, "Neutral", "Neutral", true)]
    [InlineData(CompareFactionStatus.Comparison.LessOrEqual, "Neutral", "Friendly", false)]
    [InlineData(CompareFactionStatus.Comparison.GreaterOrEqual, "Neutral", "Neutral", true)]
    [InlineData(CompareFactionStatus.Comparison.GreaterOrEqual, "Neutral", "Hostile", false)]
    public void MatchComparesRanks(CompareFactionStatus.Comparison comparison, string compareTo, string value, bool expected)
    {
        using var world = new FactionWorld();
        world.Boot();

        Assert.Equal(expected, new CompareFactionStatus(comparison, compareTo).Match(value));
    }

    /// <summary>
    /// The numbers pin the order of the enum members. A value outside them, such as 9, gets no
    /// symbol, which leaves the leading space.
    /// </summary>
    [Theory]
    [InlineData(0, "= Neutral")]
    [InlineData(1, "≠ Neutral")]
    [InlineData(2, "< Neutral")]
    [InlineData(3, "> Neutral")]
    [InlineData(4, "≤ Neutral")]
    [InlineData(5, "≥ Neutral")]
    [InlineData(9, " Neutral")]
    public void ComparisonsReadAsSymbolAndKey(int comparison, string text)
    {
        Assert.Equal(text, new CompareFactionStatus((CompareFactionStatus.Comparison)comparison, "Neutral").ToString());
    }

    [Fact]
    public void AComparisonOutOfRangeFailsNamingTheValue()
    {
        using var world = new FactionWorld();
        world.Boot();
        var compare = new CompareFactionStatus((CompareFactionStatus.Comparison)9, "Neutral");

        // Match has no answer for an undefined comparison and throws, whereas ToString accepts the
        // same value. The text arrives in ParamName, so a handler has to look there.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => compare.Match("Neutral"));
        Assert.Equal("Enum '9' not found", error.ParamName);
    }

    [Fact]
    public void NextStatusWrapsAndRefusesAStanceOutsideTheList()
    {
        using var world = new FactionWorld();
        world.Boot();
        var stances = Settings.From<FactionsRepository>().Stances.Get();

        Assert.Same(stances[1], FactionUtilities.GetNextStatus(stances[0]!));
        Assert.Same(stances[0], FactionUtilities.GetNextStatus(stances[2]!));
        // Carries the key of a listed stance but is a separate object outside the list; a matching
        // key does not get it accepted.
        var stranger = new FactionStance("Friendly", Color.green, 100);
        var error = Assert.Throws<InvalidOperationException>(() => FactionUtilities.GetNextStatus(stranger));
        Assert.Equal("Unexpected FactionStance: Friendly", error.Message);
    }
}
