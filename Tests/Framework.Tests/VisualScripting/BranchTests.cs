/*
 * Checks that a Branch asks its conditions first, runs its instructions only when they pass, and
 * answers through a Task<bool>. The journal gives the order of conditions and steps, and
 * CompletedResult reads the answer.
 */
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class BranchTests
{
    [Fact]
    public void FailingConditionsAnswerFalseAtOnceWithoutRunningTheInstructions()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var branch = new Branch
        {
            Conditions = new ConditionList(new FixedTest(journal, "gate", false)),
            Instructions = new InstructionList(new RecordStep(journal, "ran")),
        };

        Task<bool> evaluation = branch.Evaluate(new Args());

        Assert.False(CompletedResult(evaluation));
        Assert.Equal("gate", journal.ToString());
    }

    [Fact]
    public void PassingConditionsAnswerTrueOnceTheInstructionsHaveRun()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var branch = new Branch
        {
            Conditions = new ConditionList(new FixedTest(journal, "gate", true)),
            Instructions = new InstructionList(new WaitFrames(journal, 1), new RecordStep(journal, "ran")),
        };

        Task<bool> evaluation = branch.Evaluate(new Args());
        // The condition has passed by now, but the answer is held back until the one-frame wait
        // and the step after it have run.
        Assert.False(evaluation.IsCompleted);

        fixture.Step();

        Assert.True(CompletedResult(evaluation));
        Assert.Equal("gate waited@1 ran@1", journal.ToString());
    }

    /// <summary>
    /// Asserts completion before reading Result, which would otherwise block the thread on a
    /// pending task and keep the frames from being stepped.
    /// </summary>
    private static bool CompletedResult(Task<bool> evaluation)
    {
        Assert.True(evaluation.IsCompletedSuccessfully);
        return evaluation.Result;
    }
}
