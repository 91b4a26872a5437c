/*
 * Fetches a skill from a local list variable, with the field holding the element pick and source
 * object and VariableAsset doing the read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Skill value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSkillLocalList : PropertyTypeGetSkill
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueSkill.TYPE_ID);

    public GetSkillLocalList() { }

    /// <summary>
    /// Leaving out the source passes null on to FieldGetLocalList, which settles the object to read
    /// from.
    /// </summary>
    public GetSkillLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueSkill.TYPE_ID, select, source);
    }

    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
