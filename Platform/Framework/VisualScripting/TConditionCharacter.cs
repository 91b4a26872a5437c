using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A condition about one character, the player unless set.</summary>
[Serializable]
public abstract class TConditionCharacter : Condition
{
    [Serialized] protected PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
}
