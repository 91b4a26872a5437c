using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Base of instructions that change a property of a character, the player unless chosen otherwise.</summary>
[Serializable]
public abstract class TInstructionCharacterProperty : Instruction
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
}
