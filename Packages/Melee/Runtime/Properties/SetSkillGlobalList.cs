/*
 * Directs a skill setter field at an entry of a global list variable. Either constructor leaves a
 * field tied to the skill value type, and writing, reading and the display text are all delegated
 * to that field.
 */
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Skill value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSkillGlobalList : PropertyTypeSetSkill
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueSkill.TYPE_ID);

    public SetSkillGlobalList() { }

    public SetSkillGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueSkill.TYPE_ID, variable, select);
    }

    public override void Set(Skill? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// VariableAsset lets through only a present Skill; anything else is returned as null.
    /// </summary>
    public override Skill? Get(Args args) => VariableAsset.Read<Skill>(m_Variable, args);

    public override string String => m_Variable.ToString();

    public static PropertySetSkill Create(GlobalListVariables? variable, TListGetPick select) => new(new SetSkillGlobalList(variable, select));
}
