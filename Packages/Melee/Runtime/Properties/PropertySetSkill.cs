/*
 * Holds one skill setter kind as a field; without an explicit kind it starts on SetSkillNone,
 * which discards writes.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>A skill setter field.</summary>
[Serializable]
public sealed class PropertySetSkill : TPropertySet<PropertyTypeSetSkill, Skill?>
{
    public PropertySetSkill() : base(new SetSkillNone()) { }

    public PropertySetSkill(PropertyTypeSetSkill? kind) : base(kind) { }
}
