/*
 * Checks the four faction conditions against the fixed cast of Hall: their result, their negation
 * and their title. Each case builds its condition from a fresh Hall, runs it, flips Sign and runs
 * it again. The cases also settle what missing objects mean: without a subject a condition is
 * false, while without a "towards" side the stance counts as the lowest, Hostile.
 */
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.Scripting.Hall;

namespace Factions.Tests.Scripting;

public class FactionConditionTests
{
    /// <summary>
    /// A getter with no object in it, used for a missing member.
    /// </summary>
    private static readonly PropertyGetGameObject Nobody = GetGameObjectInstance.Create();

    private static CompareFactionStatus Is(string stance) => new(CompareFactionStatus.Comparison.Equals, stance);

    /// <summary>
    /// The rows hold functions and not finished conditions, because the members and factions belong
    /// to a Hall that exists only once the test runs. Stances have a direction: Wardens towards
    /// Traders is Friendly, but the same question asked from Traders is false.
    /// </summary>
    public static TheoryData<string, Func<Hall, Condition>, bool> Cases => new()
    {
        { "member of", h => new ConditionFactionMemberOf(Object(h.Player), Fixed(h.Wardens)), true },
        { "member of, no faction", h => new ConditionFactionMemberOf(Object(h.Player), Fixed(null)), false },
        { "member of, no member", h => new ConditionFactionMemberOf(Nobody, Fixed(h.Wardens)), false },
        { "member status", h => new ConditionFactionMemberStatus(Object(h.Player), Object(h.Other), Is("Friendly")), true },
        { "member status, no towards is the lowest", h => new ConditionFactionMemberStatus(Object(h.Player), Nobody, Is("Hostile")), true },
        { "member status, no member", h => new ConditionFactionMemberStatus(Nobody, Object(h.Other), Is("Hostile")), false },
        { "faction status", h => new ConditionFactionStatus(Fixed(h.Wardens), Fixed(h.Traders), Is("Friendly")), true },
        { "faction status, other stance", h => new ConditionFactionStatus(Fixed(h.Traders), Fixed(h.Wardens), Is("Friendly")), false },
        { "faction status, no towards is the lowest", h => new ConditionFactionStatus(Fixed(h.Wardens), Fixed(null), Is("Hostile")), true },
        { "faction status, no faction", h => new ConditionFactionStatus(Fixed(null), Fixed(h.Traders), Is("Hostile")), false },
        { "member towards faction", h => new ConditionMemberTowardsFaction(Object(h.Player), Fixed(h.Wardens), Is("Friendly")), true },
        { "member towards faction, no faction is the lowest", h => new ConditionMemberTowardsFaction(Object(h.Player), Fixed(null), Is("Hostile")), true },
        { "member towards faction, no member", h => new ConditionMemberTowardsFaction(Nobody, Fixed(h.Wardens), Is("Hostile")), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ConditionsTestAndTheSignFlagTurnsTheResult(string @case, Func<Hall, Condition> make, bool expected)
    {
        using var hall = new Hall();
        var condition = make(hall);

        var asIf = condition.Check(hall.Args);
        // Flips the same condition object. The negation covers missing subjects too: "member
        // status, no member" gives false at first and then true.
        condition.Sign = false;
        var asNot = condition.Check(hall.Args);

        // Both results are joined in one check so that the name of the case can be shown on
        // failure.
        Assert.True(asIf == expected && asNot == !expected, @case);
    }

    [Fact]
    public void TitlesReadIfOrNotWithTheSummary()
    {
        using var hall = new Hall();
        var status = new ConditionFactionMemberStatus(Object(hall.Player), Object(hall.Other), Is("Friendly")) { Sign = false };

        // The title turns the arguments round: Player is passed first but read last, as the one
        // whom Other is friendly to.
        Assert.Equal("Not <b>Other</b> is <b>= Friendly</b> to <b>Player</b>", status.Title);
        Assert.Equal("If Player in <b>(none)</b> faction", new ConditionFactionMemberOf().Title);
        Assert.Equal("If <b>Traders</b> are <b>= Hostile</b> to <b>Wardens</b>", new ConditionFactionStatus(Fixed(hall.Wardens), Fixed(hall.Traders), Is("Hostile")).Title);
        // A default comparison names no stance, so nothing follows the equals sign.
        Assert.Equal("If <b>Wardens</b> is <b>= </b> to <b>Player</b>", new ConditionMemberTowardsFaction(GetGameObjectPlayer.Create(), Fixed(hall.Wardens), new CompareFactionStatus()).Title);
    }
}
