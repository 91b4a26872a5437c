/*
 * Repeats MeleePhase's bit values; None is a bit, not an empty mask.
 */
namespace Tessaline.Runtime.Melee;

[Flags]
public enum MeleePhaseMask
{
    None = 1,
    Reaction = 2,
    Charge = 4,
    Anticipation = 8,
    Strike = 16,
    Recovery = 32,
}
