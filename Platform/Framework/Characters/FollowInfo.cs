using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>What a character follows: the target, and the radii between which it stays put.</summary>
public readonly record struct FollowInfo(Transform Target, float MinRadius, float MaxRadius);
