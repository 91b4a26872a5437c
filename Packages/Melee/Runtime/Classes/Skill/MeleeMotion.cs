namespace Tessaline.Runtime.Melee;

/// <summary>How a skill moves its attacker.</summary>
public enum MeleeMotion
{
    None,
    RootMotion,
    MotionWarp,
}
