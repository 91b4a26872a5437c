/*
 * Lets CombatSystem.GetHitReaction test candidates with CanRun and call Run on the one chosen.
 */
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

public interface IReaction
{
    bool CanRun(Character character, Args args, ReactionInput input);

    ReactionOutput Run(Character character, Args args, ReactionInput input);

    float TransitionOut { get; }
}
