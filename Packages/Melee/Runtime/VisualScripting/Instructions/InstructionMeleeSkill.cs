/*
 * Plays a skill on a character through its melee stance, with an optional target and weapon. The
 * base class finds the character and calls Act, which needs only the skill to go on. The run
 * completes as soon as the skill has been handed over, so a sequence that must follow the skill's
 * phases needs a separate wait.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Play Melee Skill")]
[Category("Melee/Skills/Play Melee Skill")]
[Image(typeof(IconMeleeSkill), 9)]
[Description("Plays a Skill on a Character regardless of the weapon or state")]
[Keywords("Melee", "Combat")]
[Parameter("Character", "The Character that plays the Skill")]
[Parameter("Target", "Optional reference object set as the Target of the Skill")]
[Parameter("Skill", "The Skill asset reference to run")]
[Serializable]
public sealed class InstructionMeleeSkill : InstructionMeleeCharacterBase
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectNone.Create();
    [Serialized] private PropertyGetWeapon m_Weapon = GetWeaponMeleeInstance.Create();
    [Serialized] private PropertyGetSkill m_Skill = new();

    public InstructionMeleeSkill() { }

    public InstructionMeleeSkill(PropertyGetSkill skill, PropertyGetGameObject target, PropertyGetWeapon weapon)
    {
        m_Skill = skill;
        m_Target = target;
        m_Weapon = weapon;
    }

    public override string Title => $"Skill {m_Skill} on {m_Character}";

    /// <summary>A weapon of another kind plays the skill with no weapon, so no striker is armed.</summary>
    protected override void Act(Character character, Args args)
    {
        SceneObject? target = m_Target.Get(args);
        // A missing skill ends the run before the weapon property is evaluated; the target has
        // already been read by then.
        if (m_Skill.Get(args) is not { } skill) return;
        // The cast gives null for a missing weapon as well.
        var weapon = m_Weapon.Get(args) as MeleeWeapon;
        Stance(character).PlaySkill(weapon, skill, target);
    }
}
