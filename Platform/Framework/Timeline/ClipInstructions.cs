using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>Runs its instruction list, without waiting for it, when the sequence reaches the clip; a cancelled clip stops the list.</summary>
[Serializable]
public sealed class ClipInstructions : Clip
{
    [Serialized] private InstructionList m_Instructions;

    public ClipInstructions() : this(0f, 0f) { }

    public ClipInstructions(float time, float duration, params Instruction[] instructions) : base(time, duration)
    {
        m_Instructions = new InstructionList(instructions);
    }

    public InstructionList Instructions => m_Instructions ??= new InstructionList();

    protected internal override void OnStart(Track track, Args args) =>
        Instructions.Run(args).Forget(args.Self);

    protected internal override void OnCancel(Track track, Args args) => Instructions.Cancel();
}
