/*
 * Yields Target from the Args; when Get receives a bare object, that object itself counts as the
 * target. Destroyed objects read as null.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Target")]
[Category("Target")]
[Description("The target object handed to the node")]
[Image(typeof(IconTarget), 3)]
[Serializable]
public sealed class GetGameObjectTarget : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => args.Target.IfPresent();

    public override SceneObject? Get(SceneObject? target) => target.IfPresent();

    public override string String => "Target";

    public static PropertyGetGameObject Create() => new(new GetGameObjectTarget());
}
