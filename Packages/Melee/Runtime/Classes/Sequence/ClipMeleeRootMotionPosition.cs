using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Marks from when the animation's root motion moves the attacker.</summary>
[Serializable]
public sealed class ClipMeleeRootMotionPosition : Clip
{
    public ClipMeleeRootMotionPosition() : this(0.3f) { }

    public ClipMeleeRootMotionPosition(float time) : base(time, 0f) { }
}
