/*
 * Pins down how joining, leaving, point changes and enabling affect a Member, the factions' member
 * lists and the notifications sent. Recorders are attached after the members are set up, so the
 * expected lists hold only what the tested calls cause. An entry such as "count A 1" gives a
 * faction and its new member count, while "M points" names a member and its event. Some tests
 * subscribe handlers that change the member in the middle of a notification, to show that the
 * running operation copes with it.
 */
using Engine;
using Orvanta.Runtime.Factions;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Members;

public class MembershipTests
{
    /// <summary>
    /// The count is reported in each case. "M points" needs points other than zero, and "M change"
    /// and "M joined A" need triggerEvents, so (10, false) leaves just the count and the points.
    /// </summary>
    public static TheoryData<int, bool, string[]> Joins => new()
    {
        { 0, true, ["count A 1", "M change", "M joined A"] },
        { 10, true, ["count A 1", "M points", "M change", "M joined A"] },
        { 10, false, ["count A 1", "M points"] },
        { 0, false, ["count A 1"] },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void JoiningNotifiesInOrder(int points, bool triggerEvents, string[] expected)
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M");
        var recorder = new Recorder(member);

        member.JoinFaction(a, points, triggerEvents);
        // The member is already in A, so this join must change nothing: the 99 points are dropped
        // and no notification is added.
        member.JoinFaction(a, 99, true);

        Assert.Equal(expected, recorder.Take());
        Assert.Equal([a], member.Factions);
        Assert.Equal(points, member.GetReputationPoints(a));
        Assert.Same(a, member.LastJoinedFaction);
        Assert.Equal(points, member.LastPointsChange);
        Assert.Same(a, member.LastFactionStatusChange);
        // Both 0 and 10 points lie below Neutral at 50, so each row ends as Hostile.
        Assert.Equal("Hostile", member.LastStatusChange);
    }

    [Fact]
    public void LeavingAlwaysNotifiesAndDropsThePoints()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M", (a, 60));
        var recorder = new Recorder(member);

        member.LeaveFaction(a);
        // The second call finds no membership and must stay silent, so the list below holds one
        // set of entries.
        member.LeaveFaction(a);

        Assert.Equal(["count A 0", "M change", "M left A"], recorder.Take());
        Assert.Null(member.GetFactionPoints(a));
        Assert.Same(a, member.LastLeftFaction);
        Assert.Empty(a.Members);
    }

    [Fact]
    public void PointsAreCappedFromAboveOnlyAndTheStanceFollowsTheThresholdsReached()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M", (a, 0));
        var recorder = new Recorder(member);

        // The highest threshold is the cap, so 150 is stored as 100, which reaches Friendly at
        // index 2.
        member.SetReputationPoints(a, 150);
        Assert.Equal(["M points", "M change", "M status"], recorder.Take());
        Assert.Equal(100, member.GetReputationPoints(a));
        Assert.Equal(("Friendly", 2, 100), (member.LastStatusChange, member.LastStatusIndexChange, member.LastPointsChange));

        // The stored value stays 100, yet "M points" is sent again, while asking for exactly 100
        // below is silent. The comparison is thus with the requested value, not the capped one.
        member.SetReputationPoints(a, 150);
        Assert.Equal(["M points"], recorder.Take());

        member.SetReputationPoints(a, 100);
        Assert.Empty(recorder.Take());

        // There is no lower cap, so -20 is stored as it is. It reaches no threshold, and the
        // member then keeps its earlier stance, Friendly, without a status event.
        member.SetReputationPoints(a, -20);
        Assert.Equal(["M points"], recorder.Take());
        Assert.Equal(new FactionPoints("Friendly", -20).ToString(), member.GetFactionPoints(a)!.ToString());
    }

    [Fact]
    public void APointsSubscriberThatLeavesEndsTheStanceUpdate()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = NewMember("M", (a, 0));
        var recorder = new Recorder(member);
        // This handler runs inside SetReputationPoints, between the points event and the stance
        // update. 60 points would reach Neutral, but the membership is gone by then, so the last
        // status stays Hostile and no "M status" follows.
        member.EventPointsChanged += () => member.LeaveFaction(a);

        member.SetReputationPoints(a, 60);

        Assert.Equal(["M points", "count A 0", "M change", "M left A"], recorder.Take());
        Assert.Equal("Hostile", member.LastStatusChange);
    }

    [Fact]
    public void AMemberBelowEveryThresholdHoldsTheLowest()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);

        // A new member has no earlier stance to keep, so -5 points give it the lowest one.
        var member = NewMember("M", (a, -5));

        Assert.Equal("Hostile", member.GetFactionPoints(a)!.Stance);
    }

    [Fact]
    public void JoiningAFactionWithoutThresholdsGivesAnUnrankedStance()
    {
        using var world = new FactionWorld();
        var bare = NewFaction("Bare", new FactionReputationList());
        var other = NewFaction("Other");
        // The relationship needs the other faction to exist, so the first one is configured again
        // once both are created, and before Boot.
        bare.Configure(reputation: new FactionReputationList(), relationships: [new FactionRelationshipData(other, "Neutral")]);
        world.Boot(bare, other);

        var member = NewMember("M", (bare, 30));
        var target = NewMember("T", (other, 0));
        // Without thresholds neither the 30 points from joining nor these 40 are kept: the points
        // read 0, the stance is empty and its index is -1. The stance towards the target still
        // comes out as Neutral, through the relationship between the factions.
        member.SetReputationPoints(bare, 40);

        Assert.Equal("", member.LastStatusChange);
        Assert.Equal(-1, member.LastStatusIndexChange);
        Assert.Equal(0, member.GetReputationPoints(bare));
        Assert.Equal("Neutral", member.HighestStatusToMember(target).Key);
    }

    [Fact]
    public void DisableAndEnableListAndUnlistTheMemberEverywhere()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        world.Boot(a, b);
        var member = NewMember("M", (a, 10), (b, 60));
        var changes = 0;
        Member.EventMembersChanged += () => changes++;
        var recorder = new Recorder();

        member.Enabled = false;
        Assert.Equal(["count A 0", "count B 0"], recorder.Take());
        Assert.Empty(Member.AllMembers);
        Assert.Equal(0, SpatialHashFactionMembers.Value!.Count);
        // Disabling removes the member from the lists and the hash but keeps its memberships and
        // points, so enabling can list it again without a new join.
        Assert.Equal([a, b], member.Factions);
        Assert.Equal(60, member.GetReputationPoints(b));

        member.Enabled = true;
        Assert.Equal(["count A 1", "count B 1"], recorder.Take());
        Assert.Equal([member], Member.AllMembers);
        // One change for disabling and one for enabling, however many factions the member has.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void SubscribersMayJoinAndLeaveWhileTheMemberIsBeingListed()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        var c = NewFaction("C");
        world.Boot(a, b, c);
        var member = NewMember("M", (a, 0), (b, 0));
        // The handler edits the member's factions from within the notification, so listing code
        // that walked the live collection would trip over the change. B is left when A reports and
        // C is joined when B reports, which leaves A and C.
        Faction.EventMembersCountChange += faction =>
        {
            if (faction == a) member.LeaveFaction(b);
            if (faction == b) member.JoinFaction(c, 0, true);
        };

        member.Enabled = false;
        member.Enabled = true;

        Assert.Equal([a, c], member.Factions);
    }

    [Fact]
    public void ASubscriberMayDisableTheMemberWhileItIsBeingListedOrRestored()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        world.Boot(a, b);
        var member = NewMember("M", (a, 0), (b, 0));
        var memory = new MemoryFactionMember();
        // The saved state comes from a member that is only in B, so restoring it on M has to take
        // M out of A.
        var onlyB = Engine.Serialization.Json.Clone(memory.GetToken(NewMember("N", (b, 0)).SceneObject)!);
        member.Enabled = false;
        var recorder = new Recorder();
        // With 1 the member is disabled as soon as A lists it, in the middle of being enabled. The
        // handler reads this variable on each event, so changing it later moves the trigger.
        var disableAtCountOfA = 1;
        Faction.EventMembersCountChange += faction =>
        {
            if (faction == a && a.Members.Count == disableAtCountOfA) member.Enabled = false;
        };

        member.Enabled = true;
        Assert.Equal(["count A 1", "count A 0", "count B 2"], recorder.Take());

        // With 0, enabling goes through because A's count rises to 1. The trigger then fires when
        // the restore takes the member out of A, so it is disabled halfway through the restore.
        disableAtCountOfA = 0;
        member.Enabled = true;
        memory.OnRemember(member.SceneObject, onlyB);
        Assert.Equal([b], member.Factions);
        Assert.Empty(a.Members);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheHashHoldsExactlyTheEnabledMembers()
    {
        using var world = new FactionWorld();
        world.Boot();
        var near = NewMember("Near");
        var far = NewMember("Far");
        far.Transform.Position = new Vector3(30, 0, 0);
        var off = NewMember("Off");
        off.Enabled = false;
        var gone = NewMember("Gone");
        EngineObject.Destroy(gone.SceneObject);
        // The step comes before the search, so the moved position and the destruction need to show
        // in the hash only after a frame.
        world.Host.Step(0.02f);
        var found = new List<Member>();

        SpatialHashFactionMembers.Find(Vector3.zero, 100, found);
        Assert.Equal([near, far], found);

        // Near is excluded and Far, at 30, is outside the radius of 5. The list still held both
        // from the first search, so an empty result also proves that Find clears it.
        SpatialHashFactionMembers.Find(Vector3.zero, 5, found, except: near);
        Assert.Empty(found);
    }

    [Theory]
    [InlineData(-3, "A")]
    [InlineData(1, "B")]
    [InlineData(99, "C")]
    public void FactionsByIndexAreClamped(int index, string expected)
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        var c = NewFaction("C");
        world.Boot(a, b, c);
        var member = NewMember("M", (a, 0), (b, 0), (c, 0));

        // Valid indexes are 0 to 2, so -3 becomes 0 and gives A, and 99 becomes 2 and gives C.
        Assert.Equal(expected, member.GetFaction(index)!.AssetName);
        // With no factions there is nothing to clamp to, and the result is null instead of an
        // exception.
        Assert.Null(NewMember("None").GetFaction(0));
    }
}
