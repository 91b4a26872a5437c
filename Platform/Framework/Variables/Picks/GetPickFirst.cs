/*
 * Picks index 0 for a list of any length above zero, and −1 for an empty one, without using the
 * args.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("First")]
[Category("First")]
[Description("The first element of the list")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayArrowLeft))]
[Serializable]
public sealed class GetPickFirst : TListGetPick
{
    public override int GetIndex(int count, Args args) => count > 0 ? 0 : -1;

    public override string ToString() => "First";
}
