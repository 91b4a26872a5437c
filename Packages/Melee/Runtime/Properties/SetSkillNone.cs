/*
 * Discards the skill it is given, so a setter field left on this default writes nowhere.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSkillNone : PropertyTypeSetSkill
{
    public override void Set(Skill? value, Args args) { }

    /// <summary>
    /// Overridden too, so that the overload taking a bare target also does nothing.
    /// </summary>
    public override void Set(Skill? value, SceneObject? target) { }

    public static PropertySetSkill Create() => new(new SetSkillNone());
}
