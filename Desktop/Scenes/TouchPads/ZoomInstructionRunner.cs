using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.TouchPads;

/// <summary>Demo only: runs its instruction list once a frame, with itself as self and target.</summary>
public sealed class ZoomInstructionRunner : Component
{
    [Serialized] private InstructionList m_Instructions = new();

    private Args? _args;

    protected override void OnUpdate()
    {
        _args ??= new Args(SceneObject);
        m_Instructions.Run(_args).Forget();
    }
}
