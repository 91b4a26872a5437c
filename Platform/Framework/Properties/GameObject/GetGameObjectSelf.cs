/*
 * Yields Self from the Args, or the bare object when Get receives no Args; a destroyed object
 * reads as null.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Self")]
[Category("Self")]
[Description("The object that runs the node")]
[Image(typeof(IconSelf), 3)]
[Serializable]
public sealed class GetGameObjectSelf : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => args.Self.IfPresent();

    public override SceneObject? Get(SceneObject? target) => target.IfPresent();

    public override string String => "Self";

    public static PropertyGetGameObject Create() => new(new GetGameObjectSelf());
}
