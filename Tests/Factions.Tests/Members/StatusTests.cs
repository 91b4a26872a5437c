/*
 * Pins how a member's status towards another member or a faction is chosen from several
 * candidates: its own points, the target's stance and the relationships between their factions.
 * Each test configures factions, boots them, and only then creates members and asks
 * HighestStatusToMember or HighestStatusToFaction. Configure has to precede Boot, because in play
 * relationships are read from what Boot prepared. When no candidate counts, the answer falls to
 * the lowest stance, Hostile.
 */
using Orvanta.Runtime.Factions;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Members;

public class StatusTests
{
    /// <summary>
    /// Two members in faction F (points 60 each, "Neutral") unless the case says otherwise. Switches:
    /// ignore (the first member ignores reputation), disabled (F's reputation is off), selfFriendly (F is
    /// "Friendly" towards itself), targetPoints (the target's points; its stance is forced to "Friendly").
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 60, "Friendly")]
    [InlineData(false, false, true, 60, "Friendly")]
    [InlineData(true, false, false, 60, "Hostile")]
    [InlineData(true, false, true, 60, "Friendly")]
    [InlineData(false, true, false, 60, "Hostile")]
    [InlineData(false, true, true, 60, "Friendly")]
    [InlineData(false, false, false, 0, "Neutral")]
    [InlineData(false, false, true, 0, "Neutral")]
    public void StatusToAMemberTakesTheHighestRankedCandidate(bool ignore, bool disabled, bool selfFriendly, int targetPoints, string expected)
    {
        using var world = new FactionWorld();
        var f = NewFaction("F", Standard(!disabled));
        if (selfFriendly) f.Configure(relationships: [new FactionRelationshipData(f, "Friendly")]);
        world.Boot(f);
        var self = NewMember("Self", (f, 60));
        var target = NewMember("Target", (f, targetPoints));
        // Overwriting the stance after the join makes it disagree with the points, which shows
        // when it is read. At 60 points the forced Friendly beats self's Neutral; at 0 points it
        // does not count and Neutral remains.
        target.GetFactionPoints(f)!.Stance = "Friendly";
        self.SetIgnoreReputation(ignore);

        Assert.Equal(expected, self.HighestStatusToMember(target).Key);
    }

    [Fact]
    public void TwoNeutralMembersReadNeutralUnlessEitherIgnoresReputation()
    {
        using var world = new FactionWorld();
        var f = NewFaction("F");
        world.Boot(f);
        var a = NewMember("A", (f, 60));
        var b = NewMember("B", (f, 60));

        Assert.Equal("Neutral", a.HighestStatusToMember(b).Key);
        // One side is enough: once b opts out no standing counts, and with no relationship
        // configured only the lowest stance is left.
        b.SetIgnoreReputation(true);
        Assert.Equal("Hostile", a.HighestStatusToMember(b).Key);
    }

    [Fact]
    public void TheRelationshipTowardsTheWinningReputationFactionIsSkipped()
    {
        using var world = new FactionWorld();
        var f = NewFaction("F");
        var g = NewFaction("G");
        f.Configure(relationships: [new FactionRelationshipData(f, "Friendly"), new FactionRelationshipData(g, "Friendly")]);
        world.Boot(f, g);
        // Self's 60 points make F the faction that supplies Neutral. F's Friendly entry for itself
        // is then passed over, so Same stays Neutral, while the entry for G still counts and lifts
        // Other to Friendly.
        var self = NewMember("Self", (f, 60));
        var sameFaction = NewMember("Same", (f, 0));
        var otherFaction = NewMember("Other", (g, 0));

        Assert.Equal("Neutral", self.HighestStatusToMember(sameFaction).Key);
        Assert.Equal("Friendly", self.HighestStatusToMember(otherFaction).Key);
    }

    [Fact]
    public void AStanceKeySpelledInLowerCaseStillYieldsTheStanceOfItsRank()
    {
        using var world = new FactionWorld();
        // These keys differ in case from the listed stances. Self's 100 points reach "friendly",
        // which outranks F's Neutral towards G; an exact key lookup would miss and give Hostile,
        // so the stance has to be found through its rank.
        var f = NewFaction("F", new FactionReputationList(true, new ReputationThreshold("hostile", 0), new ReputationThreshold("friendly", 100)));
        var g = NewFaction("G");
        f.Configure(relationships: [new FactionRelationshipData(g, "Neutral")]);
        world.Boot(f, g);
        var self = NewMember("Self", (f, 100));
        var target = NewMember("Target", (g, 0));

        Assert.Same(FactionStance.GetStance("Friendly"), self.HighestStatusToMember(target));
    }

    [Fact]
    public void WithoutFactionsOrTargetTheStatusIsTheLowest()
    {
        using var world = new FactionWorld();
        var f = NewFaction("F");
        world.Boot(f);
        var joined = NewMember("Joined", (f, 100));
        var alone = NewMember("Alone");

        // Joined's 100 points read Friendly towards F itself, yet they count for nothing against a
        // target that has no faction.
        Assert.Equal("Hostile", joined.HighestStatusToMember(alone).Key);
        Assert.Equal("Hostile", alone.HighestStatusToMember(joined).Key);
        Assert.Equal("Hostile", joined.HighestStatusToMember(null).Key);
        Assert.Equal("Hostile", joined.HighestStatusToFaction(null).Key);
        Assert.Equal("Hostile", alone.HighestStatusToFaction(f).Key);
    }

    [Theory]
    // own standing with F, then F's relationship towards itself when the standing does not count
    [InlineData(true, false, "Friendly")]
    [InlineData(false, false, "Neutral")]
    [InlineData(true, true, "Neutral")]
    public void StatusToOwnFactionReadsTheStandingFirst(bool reputationEnabled, bool ignore, string expected)
    {
        using var world = new FactionWorld();
        var f = NewFaction("F", Standard(reputationEnabled));
        // 100 points read Friendly and this entry says Neutral, so the result tells which of the
        // two sources answered.
        f.Configure(relationships: [new FactionRelationshipData(f, "Neutral")]);
        world.Boot(f);
        var member = NewMember("M", (f, 100));
        member.SetIgnoreReputation(ignore);

        Assert.Equal(expected, member.HighestStatusToFaction(f).Key);
    }

    [Theory]
    // towards another faction only that faction's relationship towards the member's factions is read
    [InlineData(null, "Hostile")]
    [InlineData("Neutral", "Neutral")]
    public void StatusToAnotherFactionReadsItsRelationshipTowardsTheMembersFactions(string? bToA, string expected)
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        // A's Friendly towards B and the member's 100 points in A must both be left out: with no
        // entry from B the result is Hostile, and with B's Neutral it is Neutral.
        a.Configure(relationships: [new FactionRelationshipData(b, "Friendly")]);
        if (bToA is not null) b.Configure(relationships: [new FactionRelationshipData(a, bToA)]);
        world.Boot(a, b);
        var member = NewMember("M", (a, 100));

        Assert.Equal(expected, member.HighestStatusToFaction(b).Key);
    }
}
