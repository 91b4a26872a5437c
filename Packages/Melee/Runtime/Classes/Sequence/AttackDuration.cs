namespace Tessaline.Runtime.Melee;

/// <summary>Seconds each attack phase lasts.</summary>
public readonly record struct AttackDuration(float Anticipation, float Strike, float Recovery)
{
    public float Total => Anticipation + Strike + Recovery;
}
