/*
 * Assigns a number to the current defense of a character's combat system. The base class finds the
 * character and calls Act, which evaluates the value at that moment, so nothing is read or written
 * without a character.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Set Defense")]
[Category("Melee/Defense/Set Defense")]
[Image(typeof(IconShieldSolid), 2, typeof(IconOverlayDot))]
[Description("Sets the current defensive value of a Shield on a Character")]
[Keywords("Melee", "Combat", "Shield", "Defense", "Block")]
[Parameter("Character", "The Character that has a defensive combat value")]
[Parameter("Value", "The new defense value, clamped between 0 and the maximum defense value")]
[Serializable]
public sealed class InstructionMeleeSetDefense : InstructionMeleeCharacterBase
{
    [Serialized] private PropertyGetDecimal m_Value = GetDecimalConstant.Create(99);

    public InstructionMeleeSetDefense() { }

    public InstructionMeleeSetDefense(double value)
    {
        m_Value = GetDecimalConstant.Create(value);
    }

    public override string Title => $"Defense of {m_Character} = {m_Value}";

    /// <summary>
    /// The double is narrowed to float and assigned without a clamp here, so any limit has to come
    /// from the CurrentDefense setter.
    /// </summary>
    protected override void Act(Character character, Args args) => character.Combat.CurrentDefense = (float)m_Value.Get(args);
}
