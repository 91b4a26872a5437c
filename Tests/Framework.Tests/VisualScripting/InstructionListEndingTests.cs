/*
 * Checks InstructionList.RunThenTell, which reports the end of a run through an
 * IInstructionListEnding. A run that finishes at once hands back its task and leaves the ending
 * untold; one that has to wait returns null and calls Ended later. Ending writes each call to the
 * journal together with the steps, so the expected strings fix the order, the frame, the outcome
 * and whether the list was still running.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

/// <summary>Runs that tell their end instead of handing back a task to await.</summary>
public class InstructionListEndingTests
{
    /// <summary>Notes every end it is told, with the frame and whether the list was still running then.</summary>
    private sealed class Ending(Journal journal, string name, InstructionList list) : IInstructionListEnding
    {
        /// <summary>
        /// Called after the end has been noted, which lets a test start another run from inside the
        /// notification.
        /// </summary>
        public Action? Then;

        public void Ended(Exception? fault)
        {
            // A null fault reads as "normally". The running suffix is taken at the moment of the
            // call, so it shows whether other runs of the list were still open.
            journal.Add($"{name} ended@{Time.FrameCount} {fault?.GetType().Name ?? "normally"}{(list.IsRunning ? " while running" : "")}");
            Then?.Invoke();
        }
    }

    [Fact]
    public void ARunThatEndsAtOnceHandsBackItsTaskAndTellsNothing()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new RecordStep(journal, "a"));
        var throwing = new InstructionList(new ThrowingStep());

        Task? run = list.RunThenTell(new Args(), new Ending(journal, "a", list));
        // An exception thrown at once does not leave RunThenTell; it arrives in the returned task.
        Task? thrown = throwing.RunThenTell(new Args(), new Ending(journal, "thrown", throwing));

        Assert.True(run!.IsCompletedSuccessfully);
        Assert.True(thrown!.IsFaulted);
        Assert.Equal("a@0", journal.ToString());
    }

    /// <summary>
    /// WaitFrames gets no journal here and so writes nothing of its own. A faulted or cancelled run
    /// is told its exception and never reaches "after".
    /// </summary>
    public static TheoryData<string, Instruction, string> Stops => new()
    {
        { "waits", new WaitFrames(null!, 2), "after@2 run ended@2 normally" },
        { "faults", new ThrowNextFrame(), "run ended@1 InvalidOperationException" },
        { "is cancelled by its instruction", new InstructionListTests.CancelNextFrame(), "run ended@1 OperationCanceledException" },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void AWaitingRunTellsOnceWhenItEndsAfterTheListStoppedRunning(string _, Instruction instruction, string expected)
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(instruction, new RecordStep(journal, "after"));

        Task? run = list.RunThenTell(new Args(), new Ending(journal, "run", list));
        // Four frames are more than any row needs, so a second notification would show up in the
        // journal.
        fixture.Step(4);

        Assert.Null(run);
        Assert.Equal(expected, journal.ToString());
        Assert.False(list.IsRunning);
    }

    [Fact]
    public void ARunCancelledMidWaitTellsANormalEndAndStartsNothingMore()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(journal, 3), new RecordStep(journal, "never"));

        list.RunThenTell(new Args(), new Ending(journal, "run", list));
        fixture.Step();
        // The cancel falls after frame 1, and the three-frame wait ends at frame 2 rather than 3.
        // The run reports no fault, since cancelling the list counts as a normal end.
        list.Cancel();
        fixture.Step(4);

        Assert.Equal("waited@2 run ended@2 normally", journal.ToString());
    }

    [Fact]
    public void OverlappingRunsAndARunStartedInsideAnEndEachTellTheirOwnEnding()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(null!, 2), new InstructionListTests.RecordSelf(journal));
        var third = new Ending(journal, "third", list);
        // Run a starts at frame 0 and ends at 2, where its ending starts c; b starts at 1 and ends
        // at 3; c ends at 4. The first two ends find another run open, and only the third finds
        // the list idle.
        var first = new Ending(journal, "first", list) { Then = () => list.RunThenTell(new Args(new SceneObject("c")), third) };

        list.RunThenTell(new Args(new SceneObject("a")), first);
        fixture.Step();
        list.RunThenTell(new Args(new SceneObject("b")), new Ending(journal, "second", list));
        fixture.Step(6);

        Assert.Equal(
            "a@2 first ended@2 normally while running b@3 second ended@3 normally while running c@4 third ended@4 normally",
            journal.ToString());
    }

    [Serializable]
    public sealed class ThrowingStep : Instruction
    {
        /// <summary>
        /// The method is not async, so the exception leaves Run directly instead of being stored in
        /// a returned task.
        /// </summary>
        protected override InstructionTask Run(Args args) => throw new InvalidOperationException("thrown at once");
    }
}
