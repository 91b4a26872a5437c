/*
 * Reads the object recorded in LastTrigger.Enter, ignoring the argument of Get.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Last Trigger Enter")]
[Category("Physics/Last Trigger Enter")]
[Description("The object that last entered a layer-filtered trigger")]
[Image(typeof(IconLayers), 9, typeof(IconOverlayArrowRight))]
[Serializable]
public sealed class GetGameObjectLastTriggerEnter : PropertyTypeGetGameObject
{
    /// <summary>
    /// The record is static, so instances of this kind share it; IfPresent turns an object
    /// destroyed since then into null.
    /// </summary>
    public override SceneObject? Get(Args args) => LastTrigger.Enter.IfPresent();

    public override SceneObject? Get(SceneObject? target) => LastTrigger.Enter.IfPresent();

    public override string String => "Last Trigger Enter";

    public static PropertyGetGameObject Create() => new(new GetGameObjectLastTriggerEnter());
}
