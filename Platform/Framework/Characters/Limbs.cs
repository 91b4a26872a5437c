/*
 * Combinable bit flags, one per limb: Arms is 3, Every 15.
 */
namespace Tessaline.Runtime.Characters;

[Flags]
public enum Limbs
{
    ArmLeft = 1,
    ArmRight = 2,
    LegLeft = 4,
    LegRight = 8,
    Arms = ArmLeft | ArmRight,
    Legs = LegLeft | LegRight,
    Every = Arms | Legs,
}
