/*
 * Drives a trigger component through the test host to check that a call to Execute made while an
 * earlier one is still running is dropped, leaving no journal entries and raising no events.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Nodes;

public sealed class ScriptedTrigger : StateMachineTrigger
{
    public void Use(params Instruction[] steps) => m_Instructions = new InstructionList(steps);
}

public class StateMachineTriggerTests
{
    [Fact]
    public void It_runs_one_execution_at_a_time_with_its_own_arguments()
    {
        using var host = new TestHost();
        var trigger = new SceneObject("T").AddComponent<ScriptedTrigger>()!;
        trigger.Use(new RecordStep("run"), new WaitFrames("wait", 2));
        var events = new List<string>();
        trigger.EventBeforeExecute += a => events.Add("before:" + a.Target?.Name);
        trigger.EventAfterExecute += () => events.Add("after");

        _ = trigger.Execute(new SceneObject("Target"));
        // The two-frame wait of the first call is still open, so this one adds nothing to either
        // list.
        _ = trigger.Execute();
        Assert.True(trigger.IsExecuting);
        host.Step(3);
        // By now the wait has ended, so this call runs; its missing target gives the bare
        // "before:".
        _ = trigger.Execute();

        Assert.Equal(["run@T", "wait@T", "run@T", "wait@T"], Journal.Current);
        Assert.Equal(["before:Target", "after", "before:"], events);
    }
}
