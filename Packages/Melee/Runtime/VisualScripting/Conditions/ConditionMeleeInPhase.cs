/*
 * Checks whether a character's current attack phase is among a chosen set. The base class finds
 * the character, and Test compares the phase of its melee stance with the mask.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("In Attack Phase")]
[Category("Melee/In Attack Phase")]
[Image(typeof(IconMeleeSword), 9)]
[Description("Returns true if the character is in any of the specified attack phases")]
[Keywords("Combat", "Melee", "Attack", "Anticipation", "Strike", "Activation", "Recovery")]
[Parameter("Character", "The targeted Character")]
[Parameter("Phases", "The attack phases the character might be in")]
[Serializable]
public sealed class ConditionMeleeInPhase : ConditionMeleeCharacterBase
{
    /// <summary>
    /// While this stays None the condition is false in every phase, since no bit can match.
    /// </summary>
    [Serialized] private MeleePhaseMask m_Phases = MeleePhaseMask.None;

    public ConditionMeleeInPhase() : base(GetGameObjectPlayer.Create()) { }

    public ConditionMeleeInPhase(PropertyGetGameObject character, MeleePhaseMask phases) : base(character)
    {
        m_Phases = phases;
    }

    public override string Summary => $"{m_Character} is {Names(m_Phases)}";

    /// <summary>
    /// Works only while the phase values use the same bits as the mask: a mask of 6 matches a phase
    /// of 2 or 4, but not 1 or 0.
    /// </summary>
    protected override bool Test(Character character, Args args) => ((int)Stance(character).CurrentPhase & (int)m_Phases) != 0;

    /// <summary>The set flags in value order.</summary>
    private static string Names(MeleePhaseMask mask) =>
        string.Join(", ", Enum.GetValues<MeleePhaseMask>().Where(flag => (mask & flag) != 0));
}
