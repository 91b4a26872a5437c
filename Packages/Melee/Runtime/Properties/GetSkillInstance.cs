/*
 * Returns one fixed skill asset, whatever the arguments or target are; PropertyGetSkill uses this
 * getter as its default.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Skill")]
[Category("Skill")]
[Description("A reference to an Skill asset")]
[Image(typeof(IconMeleeSkill), 9)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSkillInstance : PropertyTypeGetSkill
{
    [Serialized] private Skill? m_Skill;

    public GetSkillInstance() { }

    public GetSkillInstance(Skill? skill)
    {
        m_Skill = skill;
    }

    public override Skill? Get(Args args) => Skill;

    public override Skill? Get(SceneObject? target) => Skill;

    public override string String => Skill?.Name ?? "(none)";

    public static PropertyGetSkill Create(Skill? skill = null) => new(new GetSkillInstance(skill));

    /// <summary>
    /// Both Get overloads and the label read this property, so a skill that is not present becomes
    /// null and "(none)".
    /// </summary>
    private Skill? Skill => m_Skill.IsPresent() ? m_Skill : null;
}
