namespace Tessaline.Runtime.Melee;

/// <summary>Which strikers a skill arms.</summary>
public enum MeleeStrikers
{
    All,
    None,
    ById,
}
