/*
 * Copies a skill from one property to the location named by another, with no character involved.
 * The run completes at once whether or not something was stored.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Set Skill")]
[Category("Melee/Skills/Set Skill")]
[Image(typeof(IconMeleeSkill), 9)]
[Description("Sets the Skill value")]
[Keywords("Melee", "Combat")]
[Parameter("To", "The location where to store the Skill")]
[Parameter("Skill", "The Skill asset reference")]
[Serializable]
public sealed class InstructionMeleeSetSkill : Instruction
{
    [Serialized] private PropertySetSkill m_To = SetSkillNone.Create();
    [Serialized] private PropertyGetSkill m_Skill = new();

    public InstructionMeleeSetSkill() { }

    public InstructionMeleeSetSkill(PropertySetSkill to, PropertyGetSkill skill)
    {
        m_To = to;
        m_Skill = skill;
    }

    public override string Title => $"{m_To} = {m_Skill}";

    protected override InstructionTask Run(Args args)
    {
        // A null skill is not written, so an empty source keeps the stored value and cannot clear
        // the location.
        if (m_Skill.Get(args) is { } skill) m_To.Set(skill, args);
        return DefaultResult;
    }
}
