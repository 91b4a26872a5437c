/*
 * Supplies the instructions, conditions and events that the visual scripting tests put into lists
 * and triggers. A test hands one Journal to several nodes, runs them, and compares the joined
 * entries to learn what ran, in which order and in which frame. Other nodes fail, cancel or count
 * hooks to drive the error and lifecycle paths.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

/// <summary>What the test nodes did, in order, with the frame they did it in.</summary>
public sealed class Journal
{
    public readonly List<string> Entries = new();

    public void Add(string entry) => Entries.Add(entry);

    /// <summary>
    /// Entries are joined by single spaces and may contain spaces themselves, so tests compare the
    /// whole string and do not split it.
    /// </summary>
    public override string ToString() => string.Join(" ", Entries);
}

[Serializable]
public sealed class RecordStep : Instruction
{
    public string Label = "";
    /// <summary>
    /// Not serialized, so a node loaded from JSON has no journal; hence the null check before each
    /// note.
    /// </summary>
    [NonSerialized] public Journal? Journal;
    /// <summary>
    /// Overwritten by each run; a test reads it to see which Self and Target the list was given.
    /// </summary>
    [NonSerialized] public Args? LastArgs;

    public RecordStep() { }

    public RecordStep(Journal journal, string label)
    {
        Journal = journal;
        Label = label;
    }

    protected override InstructionTask Run(Args args)
    {
        LastArgs = args;
        Journal?.Add($"{Label}@{Time.FrameCount}");
        return DefaultResult;
    }
}

[Serializable]
public sealed class WaitFrames : Instruction
{
    public int Frames;
    [NonSerialized] public Journal? Journal;

    public WaitFrames() { }

    public WaitFrames(Journal journal, int frames)
    {
        Journal = journal;
        Frames = frames;
    }

    protected override async InstructionTask Run(Args args)
    {
        // Zero or negative Frames skips the loop, and the note is then written in the frame the
        // run started in.
        for (int i = 0; i < Frames; i++) await NextFrame();
        Journal?.Add($"waited@{Time.FrameCount}");
    }
}

[Serializable]
public sealed class WaitGameSeconds : Instruction
{
    public float Duration;
    [NonSerialized] public Journal? Journal;

    public WaitGameSeconds() { }

    public WaitGameSeconds(Journal journal, float duration)
    {
        Journal = journal;
        Duration = duration;
    }

    protected override async InstructionTask Run(Args args)
    {
        await Seconds(Duration, new TimeMode(TimeMode.Type.Game));
        Journal?.Add($"waited@{Time.FrameCount}");
    }
}

/// <summary>Waits until its list is cancelled.</summary>
[Serializable]
public sealed class WaitForCancel : Instruction
{
    /// <summary>
    /// The predicate never turns true, so only a cancellation can end the wait.
    /// </summary>
    protected override InstructionTask Run(Args args) => Until(() => false);
}

[Serializable]
public sealed class ThrowAtOnce : Instruction
{
    /// <summary>
    /// Not async, so the exception leaves the call to Run itself and no task is returned;
    /// ThrowNextFrame covers the other path.
    /// </summary>
    protected override InstructionTask Run(Args args) => throw new InvalidOperationException("thrown at once");
}

[Serializable]
public sealed class ThrowNextFrame : Instruction
{
    protected override async InstructionTask Run(Args args)
    {
        // After this wait the exception is stored in the run that Run has already returned, and
        // surfaces where that run is awaited.
        await NextFrame();
        throw new InvalidOperationException("thrown next frame");
    }
}

[Serializable]
public sealed class CancelParent : Instruction
{
    protected override InstructionTask Run(Args args)
    {
        // Cancels the list from inside one of its own steps; without a parent it does nothing.
        Parent?.Cancel();
        return DefaultResult;
    }
}

[Serializable]
public sealed class FixedTest : Condition
{
    public bool Result;
    public string Name = "";
    [NonSerialized] public Journal? Journal;

    public FixedTest() { }

    public FixedTest(Journal journal, string name, bool result)
    {
        Journal = journal;
        Name = name;
        Result = result;
    }

    public override string Summary => Name;

    protected override bool Run(Args args)
    {
        // Notes the bare name without a frame, so a journal shows which conditions were evaluated
        // and in what order.
        Journal?.Add(Name);
        return Result;
    }
}

/// <summary>Counts the hooks its trigger forwards.</summary>
[Serializable]
public sealed class CountingEvent : Event
{
    /// <summary>
    /// Each counter goes up only after the base hook returns, so a hook that throws in the base is
    /// not counted.
    /// </summary>
    [NonSerialized] public int Awakes, Enables, Starts, Disables, Destroys, Commands;

    protected internal override void OnAwake(Trigger trigger) { base.OnAwake(trigger); Awakes++; }
    protected internal override void OnEnable(Trigger trigger) { base.OnEnable(trigger); Enables++; }
    protected internal override void OnStart(Trigger trigger) { base.OnStart(trigger); Starts++; }
    protected internal override void OnDisable(Trigger trigger) { base.OnDisable(trigger); Disables++; }
    protected internal override void OnDestroy(Trigger trigger) { base.OnDestroy(trigger); Destroys++; }

    protected internal override void OnReceiveCommand(Trigger trigger, CommandArgs command)
    {
        base.OnReceiveCommand(trigger, command);
        Commands++;
    }
}

public sealed class ManualToken : ICancellable
{
    /// <summary>
    /// Set by the test directly, to cancel at a chosen moment.
    /// </summary>
    public bool IsCancelled { get; set; }
}
