/*
 * Lets a field hold an interchangeable clip setter; a new one starts with no kind at all.
 */
using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Common;

/// <summary>A animation clip setter field.</summary>
[Serializable]
public sealed class PropertySetAnimation : TPropertySet<PropertyTypeSetAnimation, AnimationClip?>
{
    public PropertySetAnimation() : base(null)
    {
    }

    public PropertySetAnimation(PropertyTypeSetAnimation? kind) : base(kind)
    {
    }
}
