using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the animation clip setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetAnimation : TPropertyTypeSet<AnimationClip?>
{
}
