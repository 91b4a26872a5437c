/*
 * Picks the highest index, count - 1, so 4 for five elements, and −1 for an empty list.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Last")]
[Category("Last")]
[Description("The last element of the list")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayArrowRight))]
[Serializable]
public sealed class GetPickLast : TListGetPick
{
    public override int GetIndex(int count, Args args) => count > 0 ? count - 1 : -1;

    public override string ToString() => "Last";
}
