/*
 * Yields the world rotation of Self, or of the bare object when Get receives no Args.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Self")]
[Category("Self")]
[Description("The world rotation of the object that runs the node")]
[Image(typeof(IconSelf), 3)]
[Serializable]
public sealed class GetRotationSelf : PropertyTypeGetRotation
{
    public override Quaternion Get(Args args) => RotationOf(args.Self);

    public override Quaternion Get(SceneObject? target) => RotationOf(target);

    public override string String => "Self";

    public static PropertyGetRotation Create() => new(new GetRotationSelf());

    /// <summary>
    /// A missing or destroyed object gives identity, a valid rotation, so callers can apply the
    /// result without a test.
    /// </summary>
    private static Quaternion RotationOf(SceneObject? obj) => obj.IsPresent() ? obj!.Transform.Rotation : Quaternion.identity;
}
