/*
 * Lets test graphs change, wait on and compare a number held by the StateMachineRunner on the
 * arguments' self. The three classes look the runner up again on each run and read the variable by
 * name, so they share state only through that runner. A missing or non-double value counts as 0
 * when adding or comparing, but as 1 when waiting.
 */
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Fixtures;

/// <summary>Adds to (or, with set, replaces) a number variable of the self's runner.</summary>
[Serializable]
public sealed class ChangeRunnerNumber : Instruction
{
    public string name = "";
    public double value;
    public bool set;

    public ChangeRunnerNumber() { }

    public ChangeRunnerNumber(string name, double value, bool set = false)
    {
        this.name = name;
        this.value = value;
        this.set = set;
    }

    protected override InstructionTask Run(Args args)
    {
        var runner = args.Self.Get<StateMachineRunner>();
        // Without a runner nothing is changed. A stored 2 with value 3 becomes 5, or 3 when set is
        // true.
        if (runner is not null)
            runner.Set(name, set ? value : (runner.Get(name) as double? ?? 0) + value);
        return DefaultResult;
    }
}

/// <summary>Waits as many frames as the self's runner number says.</summary>
[Serializable]
public sealed class WaitRunnerFrames : Instruction
{
    public string name = "";

    public WaitRunnerFrames() { }

    public WaitRunnerFrames(string name) => this.name = name;

    protected override async InstructionTask Run(Args args)
    {
        // The cast drops the fraction, so 2.7 waits two frames, and zero or a negative number
        // finishes without waiting.
        var frames = (int)(args.Self.Get<StateMachineRunner>()?.Get(name) as double? ?? 1);
        for (var i = 0; i < frames && !IsCanceled; i++)
            await NextFrame();
    }
}

/// <summary>Whether the self's runner number is at least the value.</summary>
[Serializable]
public sealed class RunnerNumberAtLeast : Condition
{
    public string name = "";
    public double value;

    public RunnerNumberAtLeast() { }

    public RunnerNumberAtLeast(string name, double value)
    {
        this.name = name;
        this.value = value;
    }

    protected override bool Run(Args args) => (args.Self.Get<StateMachineRunner>()?.Get(name) as double? ?? 0) >= value;
}
