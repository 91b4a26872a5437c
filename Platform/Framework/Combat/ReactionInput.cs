using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>The blow a hit reaction answers: where it comes from and how hard.</summary>
public readonly record struct ReactionInput(Vector3 Direction, float Power)
{
    public static readonly ReactionInput NONE = new(Vector3.zero, 0f);
}
