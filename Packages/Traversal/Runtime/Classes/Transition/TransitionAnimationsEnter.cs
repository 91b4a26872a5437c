using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Traversal;

/// <summary>The clips a character plays arriving on a strip: moving up onto it plays the downward clip, and so on.</summary>
[Serializable]
public class TransitionAnimationsEnter : TransitionAnimationsBase
{
    public AnimationClip? Get(Vector3 moveDirection, Quaternion rotation) =>
        Pick(moveDirection, rotation, m_Downward, m_Upward, m_Left, m_Right, m_Backward, m_Forward, m_Forward);
}
