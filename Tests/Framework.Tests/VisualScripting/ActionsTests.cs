/*
 * Checks how an Actions component starts and cancels its instruction list. RecordingActions puts a
 * list into the component, RecordStep keeps the Args it was run with, and a Journal shows which
 * steps ran and on which frame.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class ActionsTests
{
    [Fact]
    public void InvokeRunsWithTheGivenSelfOrItsOwnObjectAndItsObjectAsTarget()
    {
        using var fixture = new HostFixture();
        var owner = new SceneObject("Owner");
        var caller = new SceneObject("Caller");
        var step = new RecordStep();
        var actions = owner.AddComponent<RecordingActions>()!;
        actions.Use(new InstructionList(step));

        actions.Invoke();
        Assert.Equal((owner, owner), (step.LastArgs!.Self, step.LastArgs.Target));

        // A given caller replaces Self only; Target remains the object that owns the component.
        actions.Invoke(caller);
        Assert.Equal((caller, owner), (step.LastArgs!.Self, step.LastArgs.Target));
    }

    [Fact]
    public void CancelStopsTheRunningListBeforeItsNextInstruction()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var actions = new SceneObject("Owner").AddComponent<RecordingActions>()!;
        actions.Use(new InstructionList(new WaitFrames(journal, 1), new RecordStep(journal, "after")));

        Task run = actions.Run(new Args(actions));
        Assert.True(actions.IsRunning);
        // The cancel comes while the one-frame wait is pending. The wait still reports at frame 1,
        // but "after" is not started and the task ends successfully.
        actions.Cancel();
        fixture.Step();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(actions.IsRunning);
        Assert.Equal("waited@1", journal.ToString());
    }

    public sealed class RecordingActions : Actions
    {
        /// <summary>
        /// Replaces the inherited instruction field directly, which a test can reach only through a
        /// derived class.
        /// </summary>
        public void Use(InstructionList instructions) => m_Instructions = instructions;
    }
}
