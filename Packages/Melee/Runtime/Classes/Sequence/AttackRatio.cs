namespace Tessaline.Runtime.Melee;

/// <summary>Normalised share or position of each attack phase.</summary>
public readonly record struct AttackRatio(float Anticipation, float Strike, float Recovery);
