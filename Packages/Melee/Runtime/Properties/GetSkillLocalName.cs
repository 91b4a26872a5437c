/*
 * Fetches a skill from a local variable found by name, with VariableAsset reading through the
 * field that holds name and source.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Skill value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSkillLocalName : PropertyTypeGetSkill
{
    /// <summary>
    /// The type id here, the one in the constructor and the type read in Get must stay the same
    /// kind.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueSkill.TYPE_ID);

    public GetSkillLocalName() { }

    public GetSkillLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueSkill.TYPE_ID, name, source);
    }

    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();
}
