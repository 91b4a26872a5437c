using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A component holding an instruction list that others run on demand.</summary>
[ComponentMenu("Tessaline/Visual Scripting/Actions")]
public class Actions : Component
{
    [Serialized] protected InstructionList m_Instructions = new();

    public bool IsRunning => m_Instructions.IsRunning;

    public Task Run(Args args) => ExecInstructions(args);

    /// <summary>Runs the list without awaiting it; self defaults to this object and the target is this object.</summary>
    public void Invoke(SceneObject? self = null) =>
        ExecInstructions(new Args(self ?? SceneObject, SceneObject)).Forget(this);

    public void Cancel() => m_Instructions.Cancel();

    protected Task ExecInstructions(Args args) => m_Instructions.Run(args);

    /// <summary>Runs the list; a run that has to wait returns null and tells <paramref name="ending"/> when it ends.</summary>
    protected Task? ExecInstructions(Args args, IInstructionListEnding ending) => m_Instructions.RunThenTell(args, ending);
}
