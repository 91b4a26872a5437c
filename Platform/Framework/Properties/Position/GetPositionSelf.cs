/*
 * Yields the world position of Self, or of the bare object when Get receives no Args.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Self")]
[Category("Self")]
[Description("The world position of the object that runs the node")]
[Image(typeof(IconSelf), 3)]
[Serializable]
public sealed class GetPositionSelf : PropertyTypeGetPosition
{
    public override Vector3 Get(Args args) => PositionOf(args.Self);

    public override Vector3 Get(SceneObject? target) => PositionOf(target);

    public override string String => "Self";

    public static PropertyGetPosition Create() => new(new GetPositionSelf());

    /// <summary>
    /// A missing or destroyed object gives the origin, so a result of zero does not prove that the
    /// object exists.
    /// </summary>
    private static Vector3 PositionOf(SceneObject? obj) => obj.IsPresent() ? obj!.Transform.Position : Vector3.zero;
}
