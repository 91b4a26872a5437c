/*
 * Checks when a Trigger fires its instruction list and how it treats its event while being
 * enabled, disabled or given a new one. Tests build scene objects inside a HostFixture, attach
 * triggers, then fire them by command, by Execute or by stepping frames. Results are read from a
 * shared Journal, from CountingEvent's counters, or from Log when a failure is expected to be
 * contained. Frame numbers in the expected strings start at 0, before the first Step.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class TriggerTests
{
    /// <summary>
    /// Must spell the same name as the "on-hit" string given to AddCommandTrigger, or no trigger
    /// would answer.
    /// </summary>
    private static readonly PropertyName HIT = new("on-hit");

    /// <summary>
    /// Each trigger that must stay silent differs from the answering ones in one respect: command
    /// name, enabled state, or owning object. The child shows that a command does not travel down
    /// the hierarchy.
    /// </summary>
    [Fact]
    public void CommandsReachOnlyTheNamedCommandsEventsOnThatObjectInComponentOrder()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var attacker = new SceneObject("Attacker");
        var target = new SceneObject("Target");
        var child = new SceneObject("Child");
        child.Transform.SetParent(target.Transform);
        var other = new SceneObject("Other");

        var first = AddCommandTrigger(target, "on-hit", journal, "first");
        AddCommandTrigger(target, "on-miss", journal, "miss");
        var disabled = AddCommandTrigger(target, "on-hit", journal, "disabled");
        disabled.Enabled = false;
        AddCommandTrigger(target, "on-hit", journal, "third");
        AddCommandTrigger(child, "on-hit", journal, "child");
        AddCommandTrigger(other, "on-hit", journal, "other");

        Trigger.SendCommand(target, new CommandArgs(HIT, attacker));

        // Nothing has been stepped, so both notes carry frame 0: the lists ran inside SendCommand,
        // in the order their triggers were added.
        Assert.Equal("first@0 third@0", journal.ToString());
        var step = (RecordStep)first.Instructions.Get(0)!;
        // Self is the object that received the command, Target the one carried in the CommandArgs.
        Assert.Same(target, step.LastArgs!.Self);
        Assert.Same(attacker, step.LastArgs.Target);
    }

    private sealed class ThrowingCommandEvent : Event
    {
        protected internal override void OnReceiveCommand(Trigger trigger, CommandArgs command) =>
            throw new InvalidOperationException("broken event");
    }

    [Fact]
    public void AFailingCommandEventIsLoggedAndTheOtherTriggersStillHearTheCommand()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var target = new SceneObject("Target");
        // Added before the working trigger, so the exception comes first in component order and
        // would stop the later trigger if it escaped.
        target.AddComponent<Trigger>()!.ChangeEvent(new ThrowingCommandEvent());
        AddCommandTrigger(target, "on-hit", journal, "after");

        Trigger.SendCommand(target, new CommandArgs(HIT, target));

        Assert.Equal("after@0", journal.ToString());
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken event"));
    }

    /// <summary>
    /// Of three Execute calls only two run. The call made during the first run returns a completed
    /// task and raises neither event, which is why both counters end at 2.
    /// </summary>
    [Fact]
    public void AFiringWhileTheListRunsIsDropped()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var trigger = new SceneObject("Trigger").AddComponent<Trigger>()!;
        trigger.ChangeEvent(new CountingEvent());
        // The wait ends in frame 2 and the next step runs in that same frame, giving "waited@2
        // done@2"; the later run starts at frame 2 and ends at 4.
        trigger.Instructions = new InstructionList(new WaitFrames(journal, 2), new RecordStep(journal, "done"));
        int before = 0, after = 0;
        trigger.EventBeforeExecute += _ => before++;
        trigger.EventAfterExecute += () => after++;

        Task first = trigger.Execute();
        Task dropped = trigger.Execute();
        Assert.True(trigger.IsExecuting);
        Assert.True(dropped.IsCompletedSuccessfully);

        fixture.Step(2);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(trigger.IsExecuting);

        trigger.Execute();
        fixture.Step(2);

        Assert.Equal("waited@2 done@2 waited@4 done@4", journal.ToString());
        Assert.Equal((2, 2), (before, after));
    }

    [Fact]
    public void AFaultingListIsLoggedWithTheTriggerAndEndsTheExecution()
    {
        using var fixture = new HostFixture();
        // Emptied first, so that the error found below can only come from this execution.
        Log.Clear();
        var trigger = new SceneObject("Trigger").AddComponent<Trigger>()!;
        trigger.ChangeEvent(new CountingEvent());
        trigger.Instructions = new InstructionList(new ThrowAtOnce());
        int after = 0;
        trigger.EventAfterExecute += () => after++;

        // The fault is logged and does not reach the caller: the task completes successfully, the
        // after event is still raised, and the trigger is free to fire again.
        Task execution = trigger.Execute();

        Assert.True(execution.IsCompletedSuccessfully);
        Assert.False(trigger.IsExecuting);
        Assert.Equal(1, after);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Context == trigger && e.Message.Contains("thrown at once"));
    }

    [Fact]
    public void OnStartFiresInTheFirstStartPassWithTheTriggersObjectAsTarget()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var owner = new SceneObject("Owner");
        var trigger = owner.AddComponent<Trigger>()!;
        var step = new RecordStep(journal, "start");
        trigger.Instructions = new InstructionList(step);
        // A trigger that was given no event starts with EventOnStart, so this test never calls
        // ChangeEvent.
        Assert.IsType<EventOnStart>(trigger.TriggerEvent);
        Assert.Empty(journal.Entries);

        // Three steps but one expected note: the start event fires in frame 1 and not again.
        fixture.Step(3);

        Assert.Equal("start@1", journal.ToString());
        Assert.Same(owner, step.LastArgs!.Self);
        Assert.Same(owner, step.LastArgs.Target);
    }

    [Fact]
    public void OnEnableFiresEachTimeTheTriggerIsEnabled()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var trigger = new SceneObject("Owner").AddComponent<Trigger>()!;
        // Disabled before the event is set, so that switching it on below is the first enabling
        // this event sees.
        trigger.Enabled = false;
        trigger.ChangeEvent(new EventOnEnable());
        trigger.Instructions = new InstructionList(new RecordStep(journal, "enabled"));

        trigger.Enabled = true;
        fixture.Step();
        // Deactivating and reactivating the object counts as enabling the trigger again, and gives
        // the second note, in frame 1.
        trigger.SceneObject.SetActive(false);
        trigger.SceneObject.SetActive(true);

        Assert.Equal("enabled@0 enabled@1", journal.ToString());
    }

    [Fact]
    public void ARunnerGivenANewEventWhileDisabledGetsExactlyOneEnable()
    {
        using var fixture = new HostFixture();
        var trigger = new SceneObject("Runner").AddComponent<Trigger>()!;
        var old = new CountingEvent();
        trigger.ChangeEvent(old);
        trigger.Startup();
        trigger.Enabled = false;
        trigger.Enabled = true;
        // One enable and no disable: switching the trigger off before this event had been enabled
        // forwarded nothing to it, and only the switch back on reached it.
        Assert.Equal((1, 1, 0), (old.Awakes, old.Enables, old.Disables));

        var fresh = new CountingEvent();
        trigger.Enabled = false;
        // Swapped in while the trigger is disabled. The old event had its single disable from the
        // line before and gets no second one, and the new event is enabled only when the trigger
        // is.
        trigger.ChangeEvent(fresh);
        trigger.Startup();
        trigger.Enabled = true;

        Assert.Equal((1, 1, 0), (fresh.Awakes, fresh.Enables, fresh.Disables));
        Assert.Equal(1, old.Disables);
        Assert.Same(fresh, trigger.TriggerEvent);
    }

    [Fact]
    public void ChangingTheEventOfAnEnabledTriggerDisablesTheOldOneOnly()
    {
        using var fixture = new HostFixture();
        var trigger = new SceneObject("Runner").AddComponent<Trigger>()!;
        trigger.Enabled = false;
        var old = new CountingEvent();
        trigger.ChangeEvent(old);
        trigger.Enabled = true;

        var fresh = new CountingEvent();
        // The swap disables the old event but does not enable the new one, so disabling the
        // trigger afterwards forwards nothing to the new event either.
        trigger.ChangeEvent(fresh);
        trigger.Enabled = false;

        Assert.Equal((1, 1), (old.Enables, old.Disables));
        Assert.Equal((0, 0), (fresh.Enables, fresh.Disables));
    }

    [Fact]
    public void RequiringAPhysicsBodyAddsOneKinematicBodyOnlyWhenNoneIsThere()
    {
        using var fixture = new HostFixture();
        var owner = new SceneObject("Owner");
        var trigger = owner.AddComponent<Trigger>()!;

        trigger.RequirePhysicsBody();
        // The second call must find the body added by the first and leave it alone; Assert.Single
        // below fails if there are two.
        trigger.RequirePhysicsBody();

        var bodies = new List<PhysicsBody>();
        owner.GetComponents(bodies);
        Assert.True(Assert.Single(bodies).IsKinematic);
    }

    /// <summary>
    /// Adds a further Trigger on each call, so one object can carry several. The trigger is
    /// returned so that a test can disable it or read the arguments its step received.
    /// </summary>
    private static Trigger AddCommandTrigger(SceneObject owner, string command, Journal journal, string label)
    {
        var trigger = owner.AddComponent<Trigger>()!;
        trigger.ChangeEvent(new EventOnReceiveCommand(command));
        trigger.Instructions = new InstructionList(new RecordStep(journal, label));
        return trigger;
    }
}
