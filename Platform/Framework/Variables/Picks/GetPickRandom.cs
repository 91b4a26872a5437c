/*
 * Draws an index anew on each GetIndex call, so a read and a later write through one pick may
 * reach different elements.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Random")]
[Category("Random")]
[Description("An element of the list chosen at random")]
[Image(typeof(IconDice), 14)]
[Serializable]
public sealed class GetPickRandom : TListGetPick
{
    public override int GetIndex(int count, Args args) => count > 0 ? Rng.Range(0, count) : -1;

    public override string ToString() => "Random";
}
