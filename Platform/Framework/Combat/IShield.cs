/*
 * Decides blows through CanDefend and supplies the numbers from which CombatSystem refills
 * defense.
 */
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

public interface IShield
{
    int Priority { get; }

    string Name { get; }

    float GetDefense(Args args);

    float GetCooldown(Args args);

    /// <summary>
    /// Time for a refill from 0 to maximum: defense 50 with recovery 5 regains 10 per second.
    /// </summary>
    float GetRecovery(Args args);

    float GetAngle(Args args);

    ShieldOutput CanDefend(Character character, Args args, ShieldInput input);

    void OnDefend(Args args, ShieldOutput result, ReactionInput input);

    void OnRaise(Character character);

    void OnLower(Character character);
}
