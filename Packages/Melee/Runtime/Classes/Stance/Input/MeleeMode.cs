namespace Tessaline.Runtime.Melee;

/// <summary>Whether a combo node answers a tap or a held key.</summary>
public enum MeleeMode
{
    Tap = 0,
    Charge = 1,
}
