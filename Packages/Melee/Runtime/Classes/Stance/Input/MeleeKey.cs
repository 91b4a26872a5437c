namespace Tessaline.Runtime.Melee;

/// <summary>The abstract melee keys visual scripts queue on a stance.</summary>
public enum MeleeKey
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
    F = 5,
    G = 6,
    H = 7,
}
