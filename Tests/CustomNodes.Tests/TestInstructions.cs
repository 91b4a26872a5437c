using Engine;
using Tessaline.Runtime.VisualScripting;

namespace CustomNodes.Tests;

/// <summary>Notes the arguments it ran with, then optionally waits a frame or fails.</summary>
internal sealed class NoteArgs(List<(SceneObject? Self, SceneObject? Target)> seen, bool wait = false, Exception? fault = null) : Instruction
{
    protected override async InstructionTask Run(Args args)
    {
        seen.Add((args.Self, args.Target));
        if (wait) await NextFrame();
        if (fault is not null) throw fault;
    }
}
