/*
 * Yields null for any input, so a material field can hold a real kind and still stand for no
 * material.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("No material")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetMaterialNone : PropertyTypeGetMaterial
{
    public override Material? Get(Args args) => null;

    public override Material? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetMaterial Create() => new(new GetMaterialNone());
}
