/*
 * Appends the label and the current target's name to the host's journal, writing "none" when there
 * is no target, and finishes at once.
 */
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Fixtures;

/// <summary>Writes "label>target" to the journal.</summary>
[Serializable]
public sealed class RecordTarget : Instruction
{
    public string label = "";

    public RecordTarget() { }

    public RecordTarget(string label) => this.label = label;

    protected override InstructionTask Run(Args args)
    {
        Journal.Add(label + ">" + (args.Target?.Name ?? "none"));
        return DefaultResult;
    }
}
