using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Traversal;

/// <summary>The clips a character plays leaving a strip, by the direction it leaves in.</summary>
[Serializable]
public class TransitionAnimationsExit : TransitionAnimationsBase
{
    public AnimationClip? Get(Vector3 moveDirection, Quaternion rotation) =>
        Pick(moveDirection, rotation, m_Upward, m_Downward, m_Right, m_Left, m_Forward, m_Backward, m_Forward);
}
