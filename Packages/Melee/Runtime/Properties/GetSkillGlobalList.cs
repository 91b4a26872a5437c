/*
 * Fetches a skill from a global list variable, with the field choosing the variable and element
 * and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Skill value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSkillGlobalList : PropertyTypeGetSkill
{
    /// <summary>
    /// The skill type id ties the field to skill values; keep it in step with the constructor and
    /// the type in Get.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueSkill.TYPE_ID);

    public GetSkillGlobalList() { }

    public GetSkillGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueSkill.TYPE_ID, variable, select);
    }

    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
