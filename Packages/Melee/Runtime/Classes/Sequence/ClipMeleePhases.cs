using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Marks the strike: anticipation before it, recovery after it.</summary>
[Serializable]
public sealed class ClipMeleePhases : Clip
{
    public ClipMeleePhases() : this(0.3f, 0.3f) { }

    public ClipMeleePhases(float time, float duration) : base(time, duration) { }
}
