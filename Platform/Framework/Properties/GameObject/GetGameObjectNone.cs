/*
 * Yields null for any input, which lets a getter field say explicitly that it has no object while
 * still holding a kind.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("No object")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetGameObjectNone : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => null;

    public override SceneObject? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetGameObject Create() => new(new GetGameObjectNone());
}
