/*
 * Supplies the clips, tracks, sequence, instructions and cancel token with which timeline tests
 * observe order and timing. Recording clips and log instructions append text entries stamped with
 * the frame count to a log kept in the current host's state, so a host must be current before an
 * entry is written or read. A test wraps a TestSequence in RunTestSequence, which picks a runner
 * from its template, puts the token on the runner's own sequence and then runs that one.
 */
using System.Globalization;
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Timeline;

/// <summary>What clips and instructions did, kept per host so runner copies report into it too.</summary>
public sealed class TimelineLog
{
    public readonly List<string> Entries = new();

    /// <summary>
    /// Looked up again on each access instead of being cached, so the log follows a change of host.
    /// </summary>
    public static TimelineLog Current => EngineHost.Current!.State<TimelineLog>();

    public static void Add(string entry) => Current.Entries.Add(entry);

    public override string ToString() => string.Join(" ", Entries);
}

[Serializable]
public sealed class RecordingClip : Clip
{
    public string Label = "";
    public bool ThrowOnStart;

    public RecordingClip() { }

    public RecordingClip(string label, float time, float duration) : base(time, duration)
    {
        Label = label;
    }

    protected internal override void OnStart(Track track, Args args)
    {
        // Written before the throw, so a clip that faults still leaves its start in the log.
        Write("start");
        if (ThrowOnStart) throw new InvalidOperationException("clip fault");
    }

    /// <summary>
    /// At most two decimals and the invariant culture keep entries equal on every machine: t = 0.5
    /// gives "update(0.5)" and t = 1 gives "update(1)".
    /// </summary>
    protected internal override void OnUpdate(Track track, Args args, float t) =>
        Write($"update({t.ToString("0.##", CultureInfo.InvariantCulture)})");

    protected internal override void OnComplete(Track track, Args args) => Write("complete");

    protected internal override void OnCancel(Track track, Args args) => Write("cancel");

    /// <summary>
    /// Joins label, event and frame: a clip labelled A that starts in frame 3 logs "A.start@3".
    /// </summary>
    private void Write(string what) => TimelineLog.Add($"{Label}.{what}@{Engine.Time.FrameCount}");
}

[Serializable]
public sealed class RecordingTrack : Track
{
    public RecordingTrack() { }

    public RecordingTrack(params Clip[] clips) : base(clips) { }
}

/// <summary>A sequence whose duration, dilation factor and token the test sets.</summary>
[Serializable]
public sealed class TestSequence : Sequence
{
    public float Length;
    public float Dilation = 1f;
    /// <summary>
    /// Not serialized, so it has to be set on the sequence that will run, after its runner is
    /// picked.
    /// </summary>
    [NonSerialized] public ICancellable? Token;

    public TestSequence() { }

    public TestSequence(float length, params Track[] tracks) : base(tracks)
    {
        Length = length;
    }

    public override ICancellable? CancellationToken => Token;

    public override float Duration => Length;

    public override float GetDilated(float t) => t * Dilation;
}

public sealed class RunnerTestSequence : TRunner<TestSequence>;

[Serializable]
public sealed class RunTestSequence : TRunSequence<TestSequence>
{
    public RunTestSequence() { }

    public RunTestSequence(TestSequence sequence)
    {
        m_Value = sequence;
    }

    public Task Run(Args args, ICancellable? token)
    {
        RunnerTestSequence? runner = TRunner<TestSequence>.Pick<RunnerTestSequence>(
            Template, new RunnerConfig("Test Sequence", Location.None, token), 2);
        // With no runner the caller gets a finished task, so an awaiting test goes on although no
        // clip has run.
        if (runner is null) return Task.CompletedTask;

        // Must come before Run, since the runner's sequence hands out this field as its
        // CancellationToken.
        runner.Value.Token = token;
        return ReturnAfter(runner.Value.Run(args), runner);
    }

    /// <summary>Plays for a caller that does not await the run; a fault is logged with the context.</summary>
    public void Play(Args args, ICancellable? token, EngineObject? context)
    {
        RunnerTestSequence? runner = TRunner<TestSequence>.Pick<RunnerTestSequence>(
            Template, new RunnerConfig("Test Sequence", Location.None, token), 2);
        if (runner is null) return;

        runner.Value.Token = token;
        PlayUnawaited(runner, args, context);
    }

    protected override SceneObject MakeTemplate() => MakeTemplate<RunnerTestSequence>();
}

[Serializable]
public sealed class LogInstruction : Instruction
{
    public string Label = "";

    public LogInstruction() { }

    public LogInstruction(string label)
    {
        Label = label;
    }

    protected override InstructionTask Run(Args args)
    {
        TimelineLog.Add($"{Label}@{Time.FrameCount}");
        return DefaultResult;
    }
}

[Serializable]
public sealed class LogAfterFrames : Instruction
{
    public string Label = "";
    public int Frames;

    public LogAfterFrames() { }

    public LogAfterFrames(string label, int frames)
    {
        Label = label;
        Frames = frames;
    }

    protected override async InstructionTask Run(Args args)
    {
        // With Frames at 0 the entry is written at once; otherwise the frame count is read after
        // the waits and shows the frame of completion.
        for (int i = 0; i < Frames; i++) await NextFrame();
        TimelineLog.Add($"{Label}@{Time.FrameCount}");
    }
}

[Serializable]
public sealed class WaitForCancel : Instruction
{
    /// <summary>
    /// The condition never holds, so the wait cannot end by itself, only by being stopped from
    /// outside.
    /// </summary>
    protected override InstructionTask Run(Args args) => Until(() => false);
}

[Serializable]
public sealed class FailAfterFrame : Instruction
{
    protected override async InstructionTask Run(Args args)
    {
        // Puts the fault a frame after the start, when the caller already holds a pending task.
        await NextFrame();
        throw new InvalidOperationException("instruction fault");
    }
}

public sealed class ManualCancel : ICancellable
{
    public bool IsCancelled { get; set; }
}
