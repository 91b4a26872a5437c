/*
 * Supplies the instruction, clips and tracks that the sequence tests plug into a melee sequence to
 * see when a clip fires, to make one throw, or to fill a slot with a track of the wrong type.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.Sequence;

/// <summary>Times at which things happened in the host, kept per host so runner copies report into it too.</summary>
public sealed class EventLog
{
    public readonly List<(string Label, float Time)> Entries = new();

    /// <summary>
    /// Needs a live EngineHost: with none current this throws. Each host has its own log, so
    /// entries do not carry over between tests.
    /// </summary>
    public static EventLog Current => EngineHost.Current!.State<EventLog>();

    public static void Add(string label) => Current.Entries.Add((label, Time.Now));
}

[Serializable]
public sealed class StampInstruction : Instruction
{
    public string Label = "";

    public StampInstruction() { }

    public StampInstruction(string label)
    {
        Label = label;
    }

    protected override InstructionTask Run(Args args)
    {
        EventLog.Add(Label);
        return DefaultResult;
    }
}

[Serializable]
public sealed class FaultClip : Clip
{
    /// <summary>
    /// Starts at 0.5 with no length, so a run is already under way when the fault comes.
    /// </summary>
    public FaultClip() : base(0.5f, 0f) { }

    protected override void OnStart(Track track, Args args) => throw new InvalidOperationException("clip fault");
}

[Serializable]
public sealed class FaultTrack : Track
{
    public FaultTrack() : base(new FaultClip()) { }
}

[Serializable]
public sealed class OtherTrack : Track
{
    public OtherTrack() { }
}
