/*
 * Checks what ActionsNode.CanExecute answers for different states of the node and its context.
 * Each Setup value changes one thing on a fresh node and object, apart from SwitchOffNone, which
 * combines a missing context with the node-wide switch. The answer is then compared with the
 * expected value from the theory's data.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Core;

public class GateTests
{
    public enum Setup { Live, None, Destroyed, DisabledForContext, Inactive, RunnerDisabled, RunnerEnabled, SwitchOffNone, SwitchOffLive }

    [Theory]
    [InlineData(Setup.Live, true)]
    [InlineData(Setup.None, true)]
    [InlineData(Setup.Destroyed, true)]
    [InlineData(Setup.DisabledForContext, false)]
    [InlineData(Setup.Inactive, false)]
    [InlineData(Setup.RunnerDisabled, false)]
    [InlineData(Setup.RunnerEnabled, true)]
    [InlineData(Setup.SwitchOffNone, false)]
    [InlineData(Setup.SwitchOffLive, false)]
    public void The_gate_answers_in_order(Setup setup, bool expected)
    {
        using var host = new TestHost();
        var node = new GraphBuilder().Actions("a");
        SceneObject? context = new SceneObject("A");
        // Live has no case: it leaves the new object and node untouched as the baseline.
        switch (setup)
        {
            case Setup.None:
                context = null;
                break;
            case Setup.Destroyed:
                // The variable still holds a reference here, unlike in the None case, yet the gate
                // is expected to answer true for both.
                EngineObject.Destroy(context);
                break;
            case Setup.DisabledForContext:
                node.Disable(context);
                break;
            case Setup.Inactive:
                context.SetActive(false);
                break;
            case Setup.RunnerDisabled:
                context.AddComponent<StateMachineRunner>()!.Enabled = false;
                break;
            case Setup.RunnerEnabled:
                context.AddComponent<StateMachineRunner>();
                break;
            case Setup.SwitchOffNone:
                // With no context to ask, only the node's own switch can close the gate, so this
                // differs from None by that one field.
                context = null;
                node.enabledForExecution = false;
                break;
            case Setup.SwitchOffLive:
                node.enabledForExecution = false;
                break;
        }

        Assert.Equal(expected, node.CanExecute(context));
    }
}
