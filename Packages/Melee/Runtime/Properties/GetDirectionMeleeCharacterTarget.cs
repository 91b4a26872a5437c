/*
 * Computes an offset vector from a character towards its primary combat target, scaled by a ratio,
 * for use as a direction value.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Character Target")]
[Category("Melee/Character Target")]
[Description("A midpoint Vector3 offset between the chosen character and its combat target")]
[Image(typeof(IconBullsEye), 11)]
[Serializable]
public sealed class GetDirectionMeleeCharacterTarget : PropertyTypeGetDirection
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    /// <summary>
    /// The share of the way to the target: 0 gives no offset and 1 the full distance.
    /// </summary>
    [Serialized, Range(0f, 1f)] private float m_Ratio = 0.5f;

    public GetDirectionMeleeCharacterTarget() { }

    public GetDirectionMeleeCharacterTarget(PropertyGetGameObject character, float ratio)
    {
        m_Character = character;
        m_Ratio = ratio;
    }

    /// <summary>The offset from the character to the point at the ratio of the way to its primary target.</summary>
    public override Vector3 Get(Args args)
    {
        if (m_Character.Get(args).Get<Character>() is not { } character) return Vector3.zero;
        Vector3 p = character.Transform.Position;
        // Without a primary target q falls back to p, so the result is the zero vector.
        Vector3 q = character.Combat.Targets.Primary is { } target ? target.Transform.Position : p;
        // Subtracting p turns the point into an offset: p (2,0,0), q (6,0,0) and ratio 0.5 give
        // the point (4,0,0) and return (2,0,0). The clamp covers ratios passed to the constructor,
        // which the Range attribute does not check.
        return p + (q - p) * Math.Clamp(m_Ratio, 0f, 1f) - p;
    }

    public override string String => $"{m_Character} Target";

    public static PropertyGetDirection Create() => new(new GetDirectionMeleeCharacterTarget());
}
