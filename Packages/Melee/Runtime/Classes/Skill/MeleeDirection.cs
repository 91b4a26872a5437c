namespace Tessaline.Runtime.Melee;

/// <summary>The direction of a blow, as the defender's reaction sees it.</summary>
public enum MeleeDirection
{
    None,
    Left,
    Right,
    Forward,
    Backwards,
    Upwards,
    Downwards,
}
