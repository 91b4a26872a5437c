using Engine;
using Engine.Animation;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the animation clip getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetAnimation : TPropertyTypeGet<AnimationClip?>
{
}
