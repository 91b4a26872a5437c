using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Base of instructions that steer a character, the player unless chosen otherwise.</summary>
[Serializable]
public abstract class TInstructionCharacterNavigation : Instruction
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
}
