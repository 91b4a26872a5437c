using Engine;
using Engine.Animation;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Answers null for both overloads and holds no state; a new PropertyGetAnimation starts with this
/// kind, so a clip field left alone yields no clip.
/// </summary>
[Title("None")]
[Category("None")]
[Description("No animation clip")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetAnimationNone : PropertyTypeGetAnimation
{
    public override AnimationClip? Get(Args args) => null;

    public override AnimationClip? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetAnimation Create() => new(new GetAnimationNone());
}
