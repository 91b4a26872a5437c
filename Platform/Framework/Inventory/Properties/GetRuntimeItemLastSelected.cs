/*
 * Answers whatever instance is selected at the moment of the call, since it keeps no copy of its
 * own. The selection lives in the current engine host's state, so without a host the answer is
 * null.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

[Title("Last Selected")]
[Category("Last Selected")]
[Description("The item instance last selected in the inventory screen")]
[Image(typeof(IconItem), 9)]
[Serializable]
public sealed class GetRuntimeItemLastSelected : PropertyTypeGetRuntimeItem
{
    public override RuntimeItem? Get(Args args) => RuntimeItem.UI_LastItemSelected;

    public override RuntimeItem? Get(SceneObject? target) => RuntimeItem.UI_LastItemSelected;

    public override string String => "Last Selected";

    public static PropertyGetRuntimeItem Create() => new(new GetRuntimeItemLastSelected());
}
