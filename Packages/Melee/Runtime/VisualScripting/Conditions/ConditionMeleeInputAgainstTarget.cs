/*
 * True when the player's input points away from the character's target. The base class measures
 * the angle, and the sign given here turns the direction to the target round first.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Pull from Target")]
[Category("Input/Pull from Target")]
[Image(typeof(IconMeleeSword), 11, typeof(IconOverlayArrowLeft))]
[Description("Returns true if the user is pressing backwards against the Character's Target")]
[Keywords("Combat", "Melee", "Input", "Direction")]
[Parameter("Character", "The Character from which to calculate the direction")]
[Serializable]
public sealed class ConditionMeleeInputAgainstTarget : TConditionMeleeInput
{
    public ConditionMeleeInputAgainstTarget() { }

    public ConditionMeleeInputAgainstTarget(PropertyGetGameObject character) : base(character) { }

    public override string Direction => "Pull from";

    /// <summary>
    /// With the target straight ahead, backward input is at 0° from the reversed direction and
    /// passes, while forward input is at 180° and fails.
    /// </summary>
    public override float DirectionSign => -1f;
}
