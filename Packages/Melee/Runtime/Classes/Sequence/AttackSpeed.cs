namespace Tessaline.Runtime.Melee;

/// <summary>Playback speed of each attack phase.</summary>
public readonly record struct AttackSpeed(float Anticipation, float Strike, float Recovery);
