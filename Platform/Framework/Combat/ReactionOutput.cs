namespace Tessaline.Runtime.Characters;

/// <summary>What playing a hit reaction yields; empty when none could play.</summary>
public readonly record struct ReactionOutput(float Length, float Speed, float CancelTime, float Gravity, IReaction? Reaction)
{
    public static readonly ReactionOutput EMPTY = new(0f, 0f, 0f, 1f, null);

    public bool HasReaction => Reaction is not null;
}
