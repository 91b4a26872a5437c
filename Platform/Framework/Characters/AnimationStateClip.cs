/*
 * Hands its serialized clip to the state layer contract: setting Clip changes what StateClip
 * returns on the next read, and an unset clip gives null.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>An animation state that loops one clip.</summary>
[AssetMenu("Tessaline/Characters/Animation State Clip", FileName = "Animation State", Order = 50)]
public class AnimationStateClip : AnimationStateAsset
{
    [Serialized] protected AnimationClip? m_Clip;

    public AnimationClip? Clip
    {
        get => m_Clip;
        set => m_Clip = value;
    }

    public override AnimationClip? StateClip => m_Clip;
}
