using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Fixtures;

/// <summary>Writes "label@self" to the journal.</summary>
[Serializable]
public sealed class RecordStep : Instruction
{
    public string label = "";

    public RecordStep() { }

    public RecordStep(string label) => this.label = label;

    protected override InstructionTask Run(Args args)
    {
        Journal.Add(label + "@" + args.Self?.Name);
        return DefaultResult;
    }
}

/// <summary>Writes "label@self" and then waits some frames (less when its list is stopped).</summary>
[Serializable]
public sealed class WaitFrames : Instruction
{
    public string label = "";
    public int frames = 1;

    public WaitFrames() { }

    public WaitFrames(string label, int frames)
    {
        this.label = label;
        this.frames = frames;
    }

    protected override async InstructionTask Run(Args args)
    {
        Journal.Add(label + "@" + args.Self?.Name);
        for (var i = 0; i < frames && !IsCanceled; i++)
            await NextFrame();
    }
}

/// <summary>Fails its run.</summary>
[Serializable]
public sealed class FailStep : Instruction
{
    protected override InstructionTask Run(Args args) => throw new InvalidOperationException("step failed");
}

/// <summary>Counts its runs in a field, to tell shared from copied lists.</summary>
[Serializable]
public sealed class CountRuns : Instruction
{
    [NonSerialized] public int runs;

    protected override InstructionTask Run(Args args)
    {
        runs++;
        Journal.Add("count" + runs + "@" + args.Self?.Name);
        return DefaultResult;
    }
}

/// <summary>Fails the first time any copy of it runs in the host, then records "ran".</summary>
[Serializable]
public sealed class FailOnce : Instruction
{
    protected override InstructionTask Run(Args args)
    {
        if (Journal.Current.Contains("failed"))
        {
            Journal.Add("ran@" + args.Self?.Name);
            return DefaultResult;
        }
        Journal.Add("failed");
        throw new InvalidOperationException("first run fails");
    }
}

/// <summary>Points the running arguments' self at another object, as a retargeting instruction would.</summary>
[Serializable]
public sealed class ChangeSelfTo : Instruction
{
    public string name = "";

    public ChangeSelfTo() { }

    public ChangeSelfTo(string name) => this.name = name;

    protected override InstructionTask Run(Args args)
    {
        args.ChangeSelf(SceneLookup.Find(name));
        return DefaultResult;
    }
}
