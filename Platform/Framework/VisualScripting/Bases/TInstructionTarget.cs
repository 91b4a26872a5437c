using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Base of instructions that act on one object, the caller's self unless chosen otherwise.</summary>
[Serializable]
public abstract class TInstructionTarget : Instruction
{
    [Serialized] protected PropertyGetGameObject m_Target = GetGameObjectSelf.Create();
}
