/*
 * Reads the object recorded in LastTrigger.Exit, ignoring the argument of Get.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Last Trigger Exit")]
[Category("Physics/Last Trigger Exit")]
[Description("The object that last left a layer-filtered trigger")]
[Image(typeof(IconLayers), 9, typeof(IconOverlayArrowLeft))]
[Serializable]
public sealed class GetGameObjectLastTriggerExit : PropertyTypeGetGameObject
{
    /// <summary>
    /// The record is static and shared between instances; an object destroyed after leaving reads
    /// as null through IfPresent.
    /// </summary>
    public override SceneObject? Get(Args args) => LastTrigger.Exit.IfPresent();

    public override SceneObject? Get(SceneObject? target) => LastTrigger.Exit.IfPresent();

    public override string String => "Last Trigger Exit";

    public static PropertyGetGameObject Create() => new(new GetGameObjectLastTriggerExit());
}
