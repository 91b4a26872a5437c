/*
 * Lets a field hold an interchangeable clip getter; a new one answers null until another kind is
 * given.
 */
using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Common;

/// <summary>A animation clip getter field.</summary>
[Serializable]
public sealed class PropertyGetAnimation : TPropertyGet<PropertyTypeGetAnimation, AnimationClip?>
{
    public PropertyGetAnimation() : base(new GetAnimationNone())
    {
    }

    public PropertyGetAnimation(PropertyTypeGetAnimation? kind) : base(kind)
    {
    }
}
