/*
 * Tests the kinds that read or write a faction, colour, number, text or sprite, both for their
 * value and for what they give when an input is missing. Two tables drive most of it: Values reads
 * each kind against a new Hall, and Displays checks the text a kind shows for its sources. The
 * remaining tests cover what depends on earlier events, such as the last faction left, destroyed
 * members, the current culture and variables as storage.
 */
using System.Globalization;
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.Scripting.Hall;

namespace Factions.Tests.Scripting;

/// <summary>
/// The expected values rest on the state the Hall starts with. The player joined Wardens first,
/// with 60 points, and Traders last, while Other belongs to Traders but not to Wardens. Wardens
/// carry the title Keepers and are friendly towards Traders. Friendly shows as green and Hostile as
/// red. A change to that setup moves many rows at once.
/// </summary>
public class FactionKindsTests
{
    /// <summary>
    /// A getter without an instance, used in the rows where the member is missing. It holds nothing
    /// from a Hall, so the rows can share it.
    /// </summary>
    private static readonly PropertyGetGameObject Nobody = GetGameObjectInstance.Create();

    // Each case reads one kind in the hall; factions read as their asset names.
    public static TheoryData<string, Func<Hall, object?>, object?> Values => new()
    {
        { "instance", h => Fixed(h.Wardens).Get(h.Args), "Wardens" },
        { "instance of none", h => Fixed(null).Get(h.Args), null },
        { "member's first", h => new GetFactionFromMember(Object(h.Player), new GetPickFirst()).Get(h.Args), "Wardens" },
        { "member's last", h => new GetFactionFromMember(Object(h.Player), new GetPickLast()).Get(h.Args), "Traders" },
        { "member's out of range", h => new GetFactionFromMember(Object(h.Player), new GetPickIndex(GetDecimalInteger.Create(2))).Get(h.Args), null },
        { "member's negative", h => new GetFactionFromMember(Object(h.Player), new GetPickIndex(GetDecimalInteger.Create(-1))).Get(h.Args), null },
        { "member's, no member", h => new GetFactionFromMember(Nobody, new GetPickFirst()).Get(h.Args), null },
        { "string, title in capitals", h => new GetFactionFromString(GetStringString.Create("KEEPERS")).Get(h.Args), "Wardens" },
        { "string, name in capitals", h => new GetFactionFromString(GetStringString.Create("tRADERS")).Get(h.Args), "Traders" },
        { "string, empty", h => new GetFactionFromString(GetStringString.Create("")).Get(h.Args), null },
        { "string, unknown", h => new GetFactionFromString(GetStringString.Create("Raiders")).Get(h.Args), null },
        { "last joined", h => new GetFactionLastJoined(Object(h.Player)).Get(h.Args), "Traders" },
        { "last joined, no member", h => new GetFactionLastJoined(Nobody).Get(h.Args), null },
        { "last left, never left", h => new GetFactionLastLeft(Object(h.Player)).Get(h.Args), null },
        { "faction color", h => new GetFactionColor(Fixed(h.Wardens)).Get(h.Args), Color.blue },
        { "faction color, none", h => new GetFactionColor(Fixed(null)).Get(h.Args), Color.white },
        { "status color", h => new GetFactionStatusColor("Friendly").Get(h.Args), Color.green },
        { "status color, other capitals", h => new GetFactionStatusColor("friendly").Get(h.Args), Color.red },
        { "towards color", h => new GetFactionStatusTowardsColor(Fixed(h.Wardens), Fixed(h.Traders)).Get(h.Args), Color.green },
        { "towards color, no towards", h => new GetFactionStatusTowardsColor(Fixed(h.Wardens), Fixed(null)).Get(h.Args), Color.red },
        { "towards color, no faction", h => new GetFactionStatusTowardsColor(Fixed(null), Fixed(h.Traders)).Get(h.Args), Color.white },
        { "member towards faction color", h => new GetMemberTowardsColor(Object(h.Player), Fixed(h.Traders)).Get(h.Args), Color.red },
        { "member towards faction color, no faction", h => new GetMemberTowardsColor(Object(h.Player), Fixed(null)).Get(h.Args), Color.white },
        { "member towards faction color, no member", h => new GetMemberTowardsColor(Nobody, Fixed(h.Wardens)).Get(h.Args), Color.white },
        { "member towards member color", h => new GetMemberTowardsMemberColor(Object(h.Player), Object(h.Other)).Get(h.Args), Color.green },
        { "member towards member color, not a member", h => new GetMemberTowardsMemberColor(Object(h.Player), GetGameObjectInstance.Create(new SceneObject("Rock"))).Get(h.Args), Color.white },
        { "member count", h => new GetDecimalFactionMembers(Fixed(h.Traders)).Get(h.Args), 2d },
        { "member count, none", h => new GetDecimalFactionMembers(Fixed(null)).Get(h.Args), 0d },
        { "next threshold", h => new GetDecimalReputationNextThreshold(Object(h.Player), Fixed(h.Wardens)).Get(h.Args), 100d },
        { "next threshold, no entry", h => new GetDecimalReputationNextThreshold(Object(h.Other), Fixed(h.Wardens)).Get(h.Args), 50d },
        { "next threshold, no faction", h => new GetDecimalReputationNextThreshold(Object(h.Player), Fixed(null)).Get(h.Args), 0d },
        { "points", h => new GetDecimalReputationPoints(Object(h.Player), Fixed(h.Wardens)).Get(h.Args), 60d },
        { "points, no entry", h => new GetDecimalReputationPoints(Object(h.Other), Fixed(h.Wardens)).Get(h.Args), 0d },
        { "points, no member", h => new GetDecimalReputationPoints(Nobody, Fixed(h.Wardens)).Get(h.Args), 0d },
        { "sprite, none", h => new GetFactionSprite(Fixed(null)).Get(h.Args), null },
        { "name is the title", h => new GetStringFactionName(Fixed(h.Wardens)).Get(h.Args), "Keepers" },
        { "name, none", h => new GetStringFactionName(Fixed(null)).Get(h.Args), "" },
        { "description, none", h => new GetStringFactionDescription(Fixed(null)).Get(h.Args), "" },
        { "faction status", h => new GetStringFactionStatusTowards(Fixed(h.Wardens), Fixed(h.Traders)).Get(h.Args), "Friendly" },
        { "faction status, no towards", h => new GetStringFactionStatusTowards(Fixed(h.Wardens), Fixed(null)).Get(h.Args), "Hostile" },
        { "faction status, no faction", h => new GetStringFactionStatusTowards(Fixed(null), Fixed(h.Traders)).Get(h.Args), "" },
        { "member status", h => new GetStringMemberStatusTowards(Object(h.Player), Object(h.Other)).Get(h.Args), "Friendly" },
        { "member status, no towards", h => new GetStringMemberStatusTowards(Object(h.Player), Nobody).Get(h.Args), "" },
        { "member status to faction", h => new GetStringMemberStatusTowardsFaction(Object(h.Player), Fixed(h.Wardens)).Get(h.Args), "Friendly" },
        { "member status to faction, no faction", h => new GetStringMemberStatusTowardsFaction(Object(h.Player), Fixed(null)).Get(h.Args), "" },
        { "next threshold text", h => new GetStringReputationNextThreshold(Object(h.Player), Fixed(h.Wardens)).Get(h.Args), "100" },
        { "next threshold text, no member", h => new GetStringReputationNextThreshold(Nobody, Fixed(h.Wardens)).Get(h.Args), "" },
        { "points text", h => new GetStringReputationPoints(Object(h.Player), Fixed(h.Wardens)).Get(h.Args), "60" },
        { "points text, no entry", h => new GetStringReputationPoints(Object(h.Other), Fixed(h.Wardens)).Get(h.Args), "0" },
        { "points text, no member", h => new GetStringReputationPoints(Nobody, Fixed(h.Wardens)).Get(h.Args), "" },
        { "status name", h => new GetStringStatusName("Neutral").Get(h.Args), "Neutral" },
    };

    /// <summary>
    /// A missing first input gives null for a faction, white for a colour, 0 for a number and empty
    /// text for a string. A missing second faction is treated differently: Wardens towards no
    /// faction reads as Hostile and red, whereas no faction towards Traders reads as empty and
    /// white. Numbers and their texts differ as well: points without a member are 0 as a number but
    /// empty as text, while a member without an entry gives 0 in both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void KindsYieldTheirValueOrTheirFailureValue(string @case, Func<Hall, object?> read, object? expected)
    {
        // Letter case matters in some rows only. A faction is found by title or asset name in any
        // case, so KEEPERS finds Wardens, but a status name must match exactly: friendly misses
        // Friendly and falls back to red.
        using var hall = new Hall();

        // Thresholds are read as the next one above the current points: 60 points give 100, and a
        // member without an entry counts from 0 and gives 50.
        var value = read(hall);

        // Equals compares boxed values, so the type must match as well: a count is expected as 2d,
        // and an int 2 would fail. A faction is replaced by its asset name because the rows exist
        // before the Hall and can't hold its objects.
        Assert.True(Equals(expected, value is Faction faction ? faction.AssetName : value), $"{@case}: {value}");
    }

    [Fact]
    public void TheLastKindsFollowTheMemberAndTheRelationships()
    {
        using var hall = new Hall();
        hall.Player.LeaveFaction(hall.Traders);
        // The direction matters here: Traders are the faction whose status changed and Wardens are
        // its target, and the two kinds below must not swap them.
        hall.Traders.SetRelationshipStatus(hall.Wardens, "Neutral");

        Assert.Same(hall.Traders, new GetFactionLastLeft(Object(hall.Player)).Get(hall.Args));
        Assert.Same(hall.Traders, new GetFactionLastStatusChanged().Get(hall.Args));
        // The cast picks the overload that takes a scene object. Passing null works because this
        // kind reads the last change made anywhere and needs nothing from its caller.
        Assert.Same(hall.Wardens, new GetFactionLastStatusChangedTarget().Get((SceneObject?)null));
    }

    [Fact]
    public void TheUIKindReadsTheFactionOfAnyFactionInterfaceComponent()
    {
        using var hall = new Hall();
        // The kind looks for the component on the object it is given. The badge supplies its own
        // faction, and the plain object in the last check has no such component and yields null.
        var badge = new SceneObject("Badge").AddComponent<FactionBadge>()!;
        badge.Faction = hall.Traders;

        Assert.Same(hall.Traders, new GetFactionFromUI(Object(badge)).Get(hall.Args));
        Assert.Null(new GetFactionFromUI(GetGameObjectInstance.Create(new SceneObject("Plain"))).Get(hall.Args));
    }

    [Fact]
    public void DestroyedMembersDropOutOfTheCount()
    {
        using var hall = new Hall();
        // Other is destroyed without leaving Traders first, so the count has to pass over it by
        // itself. It drops from 2 to 1 at once, with no frame step in between.
        SceneObject.Destroy(hall.Other.SceneObject);

        Assert.Equal(1d, new GetDecimalFactionMembers(Fixed(hall.Traders)).Get(hall.Args));
    }

    [Fact]
    public void NumbersAreWrittenInTheInvariantCulture()
    {
        using var hall = new Hall();
        // The points are negative because the sign is the part of a whole number that the altered
        // culture below writes differently.
        var owed = FactionWorld.NewMember("Owed", (hall.Wardens, -1500));
        var culture = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone is changed. With the sign replaced, text
        // written in the current culture would come out as ~1500 and fail the check.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NegativeSign = "~";
        CultureInfo.CurrentCulture = odd;
        try
        {
            Assert.Equal("-1500", new GetStringReputationPoints(Object(owed), Fixed(hall.Wardens)).Get(hall.Args));
            // From -1500 the next threshold is 0, so debts climb to zero before the positive
            // thresholds count.
            Assert.Equal("0", new GetStringReputationNextThreshold(Object(owed), Fixed(hall.Wardens)).Get(hall.Args));
        }
        finally
        {
            // Put back even when an assertion fails, since later tests on this thread would
            // otherwise inherit the odd sign.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Pairs a function that returns a display text with the text expected. Factions appear under
    /// their asset name, so Wardens and not Keepers. The rows that call Create without arguments
    /// pin the default sources, which are the player and no faction, and the bold markup around
    /// [First] belongs to the expected text.
    /// </summary>
    public static TheoryData<Func<Hall, string>, string> Displays => new()
    {
        { h => Fixed(h.Wardens).ToString(), "Wardens" },
        { h => Fixed(null).ToString(), "(none)" },
        { h => GetFactionFromMember.Create().ToString(), "Faction<b>[First]</b> from Player" },
        { h => new GetFactionFromString(GetStringString.Create("Traders")).String, "from Traders" },
        { h => new GetFactionColor(Fixed(h.Wardens)).String, "Wardens Color" },
        { h => new GetFactionStatusColor("Hostile").String, "Hostile Color" },
        { h => new GetFactionStatusTowardsColor(Fixed(h.Wardens), Fixed(h.Traders)).String, "Wardens towards Traders status Color" },
        { h => GetMemberTowardsColor.Create().ToString(), "Player towards Faction[(none)] Color" },
        { h => GetMemberTowardsMemberColor.Create().ToString(), "Player status towards (none) Color" },
        { h => new GetDecimalFactionMembers(Fixed(h.Traders)).String, "Members of Traders" },
        { h => GetDecimalReputationNextThreshold.Create().ToString(), "Player reputation next threshold towards (none)" },
        { h => GetStringReputationPoints.Create().ToString(), "Player Reputation Points from (none)" },
        { h => new GetStringStatusName("Friendly").String, "Friendly Name" },
        { h => new GetFactionSprite(Fixed(h.Wardens)).String, "Wardens Icon" },
        { h => GetFactionLocalName.Create("selected").ToString(), "Self[selected]" },
        { h => SetFactionGlobalName.Create(h.Wardens, "ally").ToString(), "Wardens[ally]" },
        { h => SetFactionNone.Create().ToString(), "(none)" },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void KindsShowTheirSources(Func<Hall, string> display, string expected)
    {
        // Rows that name a faction take it from this Hall. No args are passed to a display, so the
        // text describes the configured source and not a value read from it.
        using var hall = new Hall();

        Assert.Equal(expected, display(hall));
    }

    [Fact]
    public void VariableKindsRoundTripAFaction()
    {
        using var world = new FactionWorld();
        // The ally variable is declared with a faction value before the world boots, as the global
        // name pair below writes to it.
        var keeper = FactionWorld.NewFaction("Keeper", names: FactionWorld.Names(("ally", new ValueFaction())));
        var other = FactionWorld.NewFaction("Other");
        world.Boot(keeper, other);
        // Both variable components sit on one object, so a single Args serves the local name and
        // the local list kinds.
        var holder = new SceneObject("Holder", typeof(LocalNameVariables), typeof(LocalListVariables));
        holder.GetComponent<LocalNameVariables>()!.ChangeList(new NameList(new NameVariable("selected", new ValueFaction())));
        // The list needs one slot from the start, because GetPickFirst has to find a position to
        // write to.
        holder.GetComponent<LocalListVariables>()!.ChangeList(new IndexList(ValueFaction.TYPE_ID, new ValueFaction()));
        var global = new GlobalListVariables(new IndexList(ValueFaction.TYPE_ID, new ValueFaction()));
        var args = new Args(holder);

        // The two halves of a pair address the same slot, and no two pairs share one, so a pair
        // can't pass on a value that another pair wrote.
        var pairs = new (PropertySetFaction Set, PropertyGetFaction Get)[]
        {
            (SetFactionLocalName.Create("selected"), GetFactionLocalName.Create("selected")),
            (SetFactionLocalList.Create(new GetPickFirst()), GetFactionLocalList.Create(new GetPickFirst())),
            (SetFactionGlobalList.Create(global, new GetPickFirst()), GetFactionGlobalList.Create(global, new GetPickFirst())),
            (SetFactionGlobalName.Create(keeper, "ally"), GetFactionGlobalName.Create(keeper, "ally")),
        };
        foreach (var (set, get) in pairs)
        {
            set.Set(other, args);
            Assert.Same(other, get.Get(args));
            // The setter can read as well and must return the same object as the getter.
            Assert.Same(other, set.Get(args));
        }

        // Puts a number where a faction is expected. Both sides must then read null instead of
        // throwing on the wrong type.
        holder.GetComponent<LocalNameVariables>()!.Set("selected", 3d);
        Assert.Null(GetFactionLocalName.Create("selected").Get(args));
        Assert.Null(SetFactionLocalName.Create("selected").Get(args));
    }
}
