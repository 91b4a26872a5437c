/*
 * Runs the faction instructions directly, or in one case through a Trigger, and checks their
 * effect on members, factions and variables. Run starts an instruction list and returns a task;
 * the work is done during that call, so most tests read the result at once and discard the task.
 * Joining is different, as it holds the list back for one frame after the join, and those tests
 * advance the host with Step. A Recorder collects the notifications, and Take returns those
 * gathered since the last Take.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.Scripting.Hall;
using static Factions.Tests.Scripting.Scripts;

namespace Factions.Tests.Scripting;

public class FactionInstructionTests
{
    /// <summary>
    /// Time passed to Step; a single step of this length is enough to end the wait after a join.
    /// </summary>
    private const float Frame = 0.02f;

    [Fact]
    public void JoiningCompletesOneFrameAfterTheJoinWhichNotifiesAtOnce()
    {
        using var hall = new Hall();
        var raiders = FactionWorld.NewFaction("Raiders");
        var recorder = new Recorder(hall.Other);
        var after = new List<string>();

        // The Note sits behind the join in the same list, so its text shows when the list moves
        // on. Membership, points and notification are already there before the step, but the Note
        // has to wait for it.
        var run = Run(hall.Args, new InstructionJoinFaction(Object(hall.Other), Fixed(raiders), GetDecimalInteger.Create(20)),
            new Note(_ => after.Add("next")));

        Assert.Contains("Other joined Raiders", recorder.Take());
        Assert.Equal(20, hall.Other.GetReputationPoints(raiders));
        Assert.False(run.IsCompleted);
        Assert.Empty(after);
        hall.World.Host.Step(Frame);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(["next"], after);
    }

    [Fact]
    public void JoiningAFactionAlreadyJoinedStillWaitsAFrameButNotifiesNothing()
    {
        using var hall = new Hall();
        var recorder = new Recorder(hall.Other);

        // Other is already in Traders with 0 points. The 20 initial points are ignored, as they
        // apply only to a new membership, but the frame wait still takes place.
        var run = Run(hall.Args, new InstructionJoinFaction(Object(hall.Other), Fixed(hall.Traders), GetDecimalInteger.Create(20)));

        Assert.False(run.IsCompleted);
        hall.World.Host.Step(Frame);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(recorder.Take());
        Assert.Equal(0, hall.Other.GetReputationPoints(hall.Traders));
    }

    [Fact]
    public void JoiningWithoutAFactionWarnsWithTheGettersTextAndWithoutAMemberSaysNothing()
    {
        using var hall = new Hall();
        // The log is shared, so it is emptied first to let Assert.Single count just the entries of
        // the two runs below.
        Log.Clear();

        var noFaction = Run(hall.Args, new InstructionJoinFaction());
        var noMember = Run(hall.Args, new InstructionJoinFaction(GetGameObjectInstance.Create(), Fixed(hall.Wardens), GetDecimalInteger.Create(0)));

        // Neither run is stepped: without a faction or a member there is no join and no frame to
        // wait for.
        Assert.True(noFaction.IsCompletedSuccessfully);
        Assert.True(noMember.IsCompletedSuccessfully);
        var warning = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal("Couldn't find faction in (none).", warning.Message);
    }

    /// <summary>
    /// The fraction is cut off rather than rounded down, so -3.7 becomes -3 and not -4. NaN becomes
    /// 0, and a number too large for an int stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(20.9, 20)]
    [InlineData(-3.7, -3)]
    [InlineData(double.NaN, 0)]
    [InlineData(1e12, int.MaxValue)]
    public void InitialPointsAreTruncatedTowardZero(double initial, int points)
    {
        using var hall = new Hall();
        var raiders = FactionWorld.NewFaction("Raiders");

        _ = Run(hall.Args, new InstructionJoinFaction(Object(hall.Other), Fixed(raiders), new PropertyGetInteger(new GetDecimalConstant(initial))));

        Assert.Equal(points, hall.Other.GetReputationPoints(raiders));
    }

    /// <summary>
    /// The null row uses the instruction's default change, which sets 60 to 1 rather than adding to
    /// it; its value column is unused. 95 + 10 would be 105 and is held at 100. Dividing by zero
    /// does not throw: 0 / 0 ends at 0 and 5 / 0 ends at the cap.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 60, 1)]
    [InlineData(ChangeOperation.Add, 10, 95, 100)]
    [InlineData(ChangeOperation.Subtract, 10, 60, 50)]
    [InlineData(ChangeOperation.Divide, 0, 0, 0)]
    [InlineData(ChangeOperation.Divide, 0, 5, 100)]
    public void ChangingPointsAppliesTheChangeToTheCurrentPointsUnderTheCap(ChangeOperation? operation, int value, int start, int expected)
    {
        using var hall = new Hall();
        hall.Player.SetReputationPoints(hall.Wardens, start);
        var change = operation is { } op
            ? new InstructionChangeFactionPoints(Object(hall.Player), Fixed(hall.Wardens), new ChangeInteger(op, value))
            : new InstructionChangeFactionPoints(GetGameObjectPlayer.Create(), Fixed(hall.Wardens));

        _ = Run(hall.Args, change);

        Assert.Equal(expected, hall.Player.GetReputationPoints(hall.Wardens));
    }

    [Fact]
    public void ChangingPointsWithAFactionNotJoinedChangesNothing()
    {
        using var hall = new Hall();
        var recorder = new Recorder(hall.Other);

        _ = Run(hall.Args, new InstructionChangeFactionPoints(Object(hall.Other), Fixed(hall.Wardens), new ChangeInteger(ChangeOperation.Add, 10)));

        // Asks for the entry itself, because a points reading of 0 could not tell a missing entry
        // from one that holds zero.
        Assert.Null(hall.Other.GetFactionPoints(hall.Wardens));
        Assert.Empty(recorder.Take());
    }

    [Theory]
    [InlineData(true, new[] { "status Wardens->Traders Hostile", "status Traders->Wardens Hostile" })]
    [InlineData(false, new[] { "status Wardens->Traders Hostile" })]
    public void SettingAStatusBothWaysNotifiesOncePerDirection(bool bothWays, string[] expected)
    {
        using var hall = new Hall();
        var set = new InstructionSetFactionStatus(Fixed(hall.Wardens), Fixed(hall.Traders), "Hostile", GetBoolValue.Create(bothWays));
        var recorder = new Recorder();

        _ = Run(hall.Args, set);
        var first = recorder.Take();
        // The status is already Hostile now, yet the same notifications are expected again:
        // setting a status notifies even when the value stays the same.
        _ = Run(hall.Args, set);

        Assert.Equal(expected, first);
        Assert.Equal(expected, recorder.Take());
        Assert.Equal("Hostile", hall.Wardens.GetStatusTowards(hall.Traders));
    }

    [Fact]
    public void FillingListsTheMembersInOrderAndWithoutAFactionLeavesTheListAlone()
    {
        using var hall = new Hall();
        var (list, collector) = ObjectList("Picked");

        _ = Run(hall.Args, new InstructionFillListMemberFaction(Fixed(hall.Traders), collector));
        var filled = Names(list);
        // A missing faction must not empty the list, so the names from the first run have to
        // remain.
        _ = Run(hall.Args, new InstructionFillListMemberFaction(Fixed(null), collector));

        Assert.Equal(["Player", "Other"], filled);
        Assert.Equal(["Player", "Other"], Names(list));
    }

    [Fact]
    public void SettingAFactionAndTheIgnoreFlagWriteTheirValues()
    {
        using var hall = new Hall();
        var holder = new SceneObject("Holder").AddComponent<Tessaline.Runtime.Variables.LocalNameVariables>()!;
        holder.ChangeList(new Tessaline.Runtime.Variables.NameList(new Tessaline.Runtime.Variables.NameVariable("selected", new ValueFaction())));
        // The variable setter looks on Self, so the args must be built on the object that carries
        // the variables and not on the hall.
        var args = new Args(holder.SceneObject);

        _ = Run(args, new InstructionSetFaction(SetFactionLocalName.Create("selected"), Fixed(hall.Traders)),
            new InstructionMemberIgnoreReputation(Object(hall.Player), true));

        Assert.Same(hall.Traders, holder.Get("selected"));
        Assert.True(hall.Player.IgnoreReputation);
        Assert.Equal("Set Player ignore reputation: True", new InstructionMemberIgnoreReputation().Title);
        Assert.Equal("Set Self[selected] = Traders", new InstructionSetFaction(SetFactionLocalName.Create("selected"), Fixed(hall.Traders)).Title);
    }

    [Fact]
    public void LeavingDropsTheMembershipAndIgnoresMissingInputs()
    {
        using var hall = new Hall();

        // The second and third instructions lack a faction and a member. They must be skipped
        // without an exception and leave the Wardens membership as it is.
        _ = Run(hall.Args, new InstructionLeaveFaction(Object(hall.Player), Fixed(hall.Traders)), new InstructionLeaveFaction(Object(hall.Player), Fixed(null)),
            new InstructionLeaveFaction(GetGameObjectInstance.Create(), Fixed(hall.Wardens)));

        Assert.Equal([hall.Wardens], hall.Player.Factions);
    }

    [Fact]
    public void AFaultInAJoinSubscriberFailsTheRunAndTheTriggerLogsIt()
    {
        using var hall = new Hall();
        var raiders = FactionWorld.NewFaction("Raiders");
        hall.Other.EventOnFactionJoined += _ => throw new InvalidOperationException("subscriber broke");
        var trigger = new SceneObject("Hall").AddComponent<Trigger>()!;
        // The test starts the trigger itself with Execute, so this event is not what sets it off.
        trigger.ChangeEvent(new EventOnVariableFactionNameChange());
        trigger.Instructions = new InstructionList(new InstructionJoinFaction(Object(hall.Other), Fixed(raiders), GetDecimalInteger.Create(0)));
        Log.Clear();

        var execution = trigger.Execute();
        hall.World.Host.Step(Frame);

        // The subscriber's exception ends the instruction list, but the trigger catches and logs
        // it, so its own task succeeds and it is free to run again. The membership stays because
        // it is stored before the subscribers are told.
        Assert.True(execution.IsCompletedSuccessfully);
        Assert.False(trigger.IsExecuting);
        Assert.True(hall.Other.IsInFaction(raiders));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("subscriber broke"));
    }
}
