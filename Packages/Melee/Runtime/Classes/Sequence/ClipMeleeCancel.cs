using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Marks the stretch in which the skill cannot be cancelled.</summary>
[Serializable]
public sealed class ClipMeleeCancel : Clip
{
    public ClipMeleeCancel() : this(0.20000002f, 0.5f) { }

    public ClipMeleeCancel(float time, float duration) : base(time, duration) { }

    public ClipMeleeCancel(float time) : base(time, 0f) { }
}
