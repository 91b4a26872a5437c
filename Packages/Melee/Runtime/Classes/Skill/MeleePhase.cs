namespace Tessaline.Runtime.Melee;

/// <summary>Where an attack stands; single bits, so a mask of them can be tested.</summary>
public enum MeleePhase
{
    None = 1,
    Reaction = 2,
    Charge = 4,
    Anticipation = 8,
    Strike = 16,
    Recovery = 32,
}
