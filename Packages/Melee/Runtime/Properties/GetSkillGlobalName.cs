/*
 * Fetches a skill from a global variable found by name, with the field holding the asset and name
 * and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Skill value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSkillGlobalName : PropertyTypeGetSkill
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueSkill.TYPE_ID);

    public GetSkillGlobalName() { }

    /// <summary>
    /// The new field replaces the default one, so the skill type id must be given again.
    /// </summary>
    public GetSkillGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueSkill.TYPE_ID, variable, name);
    }

    /// <summary>
    /// May return null, so callers have to allow for no skill.
    /// </summary>
    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
