/*
 * True when the player's input points toward the character's target, using the angle test of the
 * base class with the direction to the target left unreversed.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Push to Target")]
[Category("Input/Push to Target")]
[Image(typeof(IconMeleeSword), 11, typeof(IconOverlayArrowRight))]
[Description("Returns true if the user is pressing forward towards the Character's Target")]
[Keywords("Combat", "Melee", "Input", "Direction")]
[Parameter("Character", "The Character from which to calculate the direction")]
[Serializable]
public sealed class ConditionMeleeInputToTarget : TConditionMeleeInput
{
    public ConditionMeleeInputToTarget() { }

    public ConditionMeleeInputToTarget(PropertyGetGameObject character) : base(character) { }

    public override string Direction => "Push to";

    /// <summary>
    /// Input exactly sideways lies at 90°, which the base still accepts, so it can satisfy the
    /// opposite condition too.
    /// </summary>
    public override float DirectionSign => 1f;
}
