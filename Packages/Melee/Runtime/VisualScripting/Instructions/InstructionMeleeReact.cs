/*
 * Plays a chosen reaction on a character, with an optional attacker, a direction and a force. Run
 * checks the reaction first, the base class then finds the character, and Act builds the input and
 * hands it to the melee stance.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Play Melee Reaction")]
[Category("Melee/Skills/Play Melee Reaction")]
[Image(typeof(IconReaction), 11)]
[Description("Plays a Melee Reaction on a Character")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character that plays the Melee Reaction")]
[Parameter("Attacker", "The Character set as the attacker")]
[Parameter("Reaction", "The Melee Reaction asset played")]
[Serializable]
public sealed class InstructionMeleeReact : InstructionMeleeCharacterBase
{
    [Serialized] private PropertyGetGameObject m_Attacker = GetGameObjectNone.Create();
    [Serialized] private MeleeReaction? m_Reaction;
    [Serialized] private PropertyGetDirection m_Direction = GetDirectionVector.Create(Vector3.back);
    [Serialized] private PropertyGetDecimal m_Force = GetDecimalConstant.Create(0);

    public InstructionMeleeReact() { }

    public InstructionMeleeReact(MeleeReaction? reaction, PropertyGetGameObject attacker, PropertyGetDirection direction, double force)
    {
        m_Reaction = reaction;
        m_Attacker = attacker;
        m_Direction = direction;
        m_Force = GetDecimalConstant.Create(force);
    }

    public override string Title => $"React {m_Character} with {(Reaction is { } reaction ? TextUtils.Humanize(reaction.Name) : "(none)")}";

    /// <summary>
    /// With no reaction the run ends before the character property is evaluated and before a stance
    /// is requested.
    /// </summary>
    protected override InstructionTask Run(Args args) => Reaction is null ? DefaultResult : base.Run(args);

    protected override void Act(Character character, Args args)
    {
        // May be null, as the attacker is optional; the reaction is still played.
        SceneObject? attacker = m_Attacker.Get(args);
        var input = new ReactionInput(m_Direction.Get(args), (float)m_Force.Get(args));
        Stance(character).PlayReaction(attacker, input, Reaction, true);
    }

    /// <summary>
    /// Title, Run and Act read the asset through here, so a reference that is set but no longer
    /// present counts as null for all three, and the title then shows "(none)".
    /// </summary>
    private MeleeReaction? Reaction => m_Reaction.IsPresent() ? m_Reaction : null;
}
