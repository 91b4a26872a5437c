/*
 * Reports whether a character's latest attempt to cancel a skill succeeded. The result is kept by
 * the melee stance, not by this condition, and the base class gives false when no character is
 * found.
 */
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Last Cancel Successful")]
[Category("Melee/Last Cancel Successful")]
[Image(typeof(IconMeleeSkill), 8, typeof(IconOverlayCross))]
[Description("Returns true if the last attempt to cancel a skill was successful")]
[Keywords("Combat", "Melee", "Attack")]
[Parameter("Character", "The Character that might have attempted to cancel its skill")]
[Serializable]
public sealed class ConditionMeleeWasCanceled : ConditionMeleeCharacterBase
{
    public ConditionMeleeWasCanceled() : base(GetGameObjectPlayer.Create()) { }

    public ConditionMeleeWasCanceled(PropertyGetGameObject character) : base(character) { }

    public override string Summary => $"last Cancel on {m_Character} was Successful";

    /// <summary>
    /// Stance requests the stance from the combat system, so this test can do more than a plain
    /// read.
    /// </summary>
    protected override bool Test(Character character, Args args) => Stance(character).LastCancelSuccessful;
}
