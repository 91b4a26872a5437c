/*
 * Pins down the order in which a TStateMachine calls its states' hooks when changes are requested
 * from outside and from within those hooks. Recorder states write name.hook into the Journal of
 * the Machine driving them, and can issue one nested Change from a chosen hook. The tests compare
 * the joined journal with an expected sequence, clearing it first where setup has already entered
 * a state. Reentering requests itself without end, which exercises the nesting limit and needs a
 * host whose frames run the deferred change.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class StateMachineTests
{
    private sealed class Machine : TStateMachine
    {
        public readonly List<string> Journal = new();
    }

    /// <summary>Records its hooks and, once, asks for a change from the hook it is told to.</summary>
    private sealed class Recorder(string name) : TState
    {
        /// <summary>
        /// Compared with the lower-case names passed to Hook, so a text other than "enter", "exit"
        /// or "update" never fires a change.
        /// </summary>
        public string ChangeFrom = "";
        public TState? ChangeTo;
        public int Enters;

        protected internal override void OnEnter(TStateMachine machine)
        {
            Enters++;
            Hook(machine, "enter");
        }

        protected internal override void OnExit(TStateMachine machine) => Hook(machine, "exit");

        protected internal override void OnUpdate(TStateMachine machine) => Hook(machine, "update");

        private void Hook(TStateMachine machine, string hook)
        {
            ((Machine)machine).Journal.Add($"{name}.{hook}");
            if (ChangeFrom != hook) return;
            // Disarmed before calling Change, which may run this state's hooks again; left armed,
            // the state could ask repeatedly.
            ChangeFrom = "";
            machine.Change(ChangeTo);
        }
    }

    [Fact]
    public void PlainAndSameStateChangesRunExitThenEnter()
    {
        var machine = new Machine();
        var a = new Recorder("A");
        var b = new Recorder("B");
        machine.Change(a);
        machine.Journal.Clear();

        machine.Change(b);
        // Changing to the state that is already current is not skipped: B exits and enters again.
        machine.Change(b);

        Assert.Equal("A.exit B.enter B.exit B.enter", string.Join(" ", machine.Journal));
        Assert.Same(b, machine.Current);
    }

    [Theory]
    [InlineData("enter", "B.enter B.exit C.enter", "C")]
    [InlineData("update", "B.update B.exit C.enter", "C")]
    [InlineData("exit", "A.exit C.enter", "C")]
    public void ChangesFromInsideHooksFollowTheReentrancyRules(string hook, string expected, string current)
    {
        var machine = new Machine();
        var a = new Recorder("A");
        var b = new Recorder("B");
        var c = new Recorder("C");
        var states = new Dictionary<string, TState> { ["A"] = a, ["B"] = b, ["C"] = c };

        switch (hook)
        {
            case "enter":
                b.ChangeFrom = "enter";
                b.ChangeTo = c;
                machine.Change(b);
                break;
            case "update":
                machine.Change(b);
                machine.Journal.Clear();
                b.ChangeFrom = "update";
                b.ChangeTo = c;
                machine.Update();
                break;
            // The change to B is overtaken while A exits: C is entered instead, A exits once, and
            // B never sees an enter, hence the extra check on b.Enters.
            case "exit":
                machine.Change(a);
                machine.Journal.Clear();
                a.ChangeFrom = "exit";
                a.ChangeTo = c;
                machine.Change(b);
                break;
        }

        Assert.Equal(expected, string.Join(" ", machine.Journal));
        Assert.Same(states[current], machine.Current);
        if (hook == "exit") Assert.Equal(0, b.Enters);
    }

    [Fact]
    public void AnUpdateReachesOnlyTheStateCurrentWhenItBegan()
    {
        var machine = new Machine();
        var b = new Recorder("B");
        var a = new Recorder("A") { ChangeFrom = "update", ChangeTo = b };
        machine.Change(a);
        machine.Journal.Clear();

        // A switches to B inside this call, yet B gets its first update from the next one, so a
        // change never causes two updates in one call.
        machine.Update();

        Assert.Equal("A.update A.exit B.enter", string.Join(" ", machine.Journal));
        machine.Update();
        Assert.Equal("A.update A.exit B.enter B.update", string.Join(" ", machine.Journal));
    }

    /// <summary>
    /// B asks for C while entering and C asks for D, so a single outer call must exit B and C and
    /// leave D current.
    /// </summary>
    [Fact]
    public void AChainOfThreeNestedChangesRunsInOneCall()
    {
        var machine = new Machine();
        var d = new Recorder("D");
        var c = new Recorder("C") { ChangeFrom = "enter", ChangeTo = d };
        var b = new Recorder("B") { ChangeFrom = "enter", ChangeTo = c };

        machine.Change(b);

        Assert.Equal("B.enter B.exit C.enter C.exit D.enter", string.Join(" ", machine.Journal));
        Assert.Same(d, machine.Current);
    }

    private sealed class Reentering : TState
    {
        public int Enters;

        protected internal override void OnEnter(TStateMachine machine)
        {
            Enters++;
            machine.Change(this);
        }
    }

    [Fact]
    public void ChangesNestedTooDeepAreDeferredToTheNextFrameWithOneWarning()
    {
        using var host = new EngineHost(new EngineOptions());
        var machine = new Machine();
        var state = new Reentering();

        machine.Change(state);
        // One call enters the state 16 times; the request beyond that waits for the next frame
        // instead of recursing until the stack overflows.
        Assert.Equal(16, state.Enters);

        host.Step(1, 0.1f);
        host.Step(1, 0.1f);

        // Both frames run the deferred change as a further burst of 16, so 16 + 2 × 16 = 48, with
        // one warning over all three bursts.
        Assert.Equal(48, state.Enters);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Same(state, machine.Current);
    }
}
