/*
 * Saves a skill under a name in a set of global variables and reads it back from there. The
 * variables object and the name live together in one serialized field.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Skill value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSkillGlobalName : PropertyTypeSetSkill
{
    /// <summary>
    /// Serves the parameterless constructor as it stands; the other constructor overwrites it, and
    /// both must pass the same type id so the field is typed for skills.
    /// </summary>
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueSkill.TYPE_ID);

    public SetSkillGlobalName() { }

    public SetSkillGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueSkill.TYPE_ID, variable, name);
    }

    public override void Set(Skill? value, Args args) => m_Variable.Set(value, args);

    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetSkill Create(GlobalNameVariables? variable, string name) => new(new SetSkillGlobalName(variable, name));
}
