namespace Tessaline.Runtime.Melee;

/// <summary>The phase a wait lasts until.</summary>
public enum UntilPhase
{
    FinishStrike = 0,
    FinishRecovery = 1,
}
