/*
 * Wraps a replaceable skill getter, starting with a GetSkillInstance that has no skill assigned.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>A skill getter field.</summary>
[Serializable]
public sealed class PropertyGetSkill : TPropertyGet<PropertyTypeGetSkill, Skill?>
{
    public PropertyGetSkill() : base(new GetSkillInstance()) { }

    public PropertyGetSkill(PropertyTypeGetSkill? kind) : base(kind) { }
}
