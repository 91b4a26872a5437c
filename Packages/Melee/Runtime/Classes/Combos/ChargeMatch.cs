namespace Tessaline.Runtime.Melee;

/// <summary>The combo node a charge matched (−1 for none) and the id the match started from.</summary>
public readonly record struct ChargeMatch(int PreviousComboId, int ChargeId);
