/*
 * Sends a skill to an entry of a local list variable and fetches it again on Get. The pick and the
 * optional source object are held by the inner field, which Set and Get both use.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Skill value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSkillLocalList : PropertyTypeSetSkill
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueSkill.TYPE_ID);

    public SetSkillLocalList() { }

    public SetSkillLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueSkill.TYPE_ID, select, source);
    }

    public override void Set(Skill? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The check for a destroyed asset happens on reading only; Set passes its value on without
    /// one.
    /// </summary>
    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetSkill Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetSkillLocalList(select, source));
}
