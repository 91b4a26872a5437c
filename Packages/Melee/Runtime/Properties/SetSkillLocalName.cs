/*
 * Keeps a skill in a named local variable of a source object, with one serialized field behind
 * writing, reading and the display text.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Skill value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSkillLocalName : PropertyTypeSetSkill
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueSkill.TYPE_ID);

    public SetSkillLocalName() { }

    public SetSkillLocalName(string name, PropertyGetGameObject? source = null)
    {
        // The name and source are stored here and put to use only when Set or Get passes args to
        // the field.
        m_Variable = new FieldSetLocalName(ValueSkill.TYPE_ID, name, source);
    }

    public override void Set(Skill? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Gives null for a missing or destroyed skill, so callers need to handle null.
    /// </summary>
    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetSkill Create(string name, PropertyGetGameObject? source = null) => new(new SetSkillLocalName(name, source));
}
