using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>One animation state a state layer can play, with optional entry and exit clips and a mask.</summary>
public abstract class AnimationStateAsset : Asset
{
    public AnimationClip? EntryClip;
    public AnimationClip? ExitClip;
    public AnimationMask? Mask;

    /// <summary>The clip the state holds while it plays; none when the state has nothing to pose.</summary>
    public abstract AnimationClip? StateClip { get; }
}
