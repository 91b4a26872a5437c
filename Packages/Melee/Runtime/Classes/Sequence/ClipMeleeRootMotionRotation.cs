using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Marks from when the animation's root motion turns the attacker.</summary>
[Serializable]
public sealed class ClipMeleeRootMotionRotation : Clip
{
    public ClipMeleeRootMotionRotation() : this(0.3f) { }

    public ClipMeleeRootMotionRotation(float time) : base(time, 0f) { }
}
