/*
 * Tells ComboSelector.Get which of its two sources to read.
 */
namespace Tessaline.Runtime.Melee;

public enum CombosFrom
{
    Asset = 0,
    Embedded = 1,
}
