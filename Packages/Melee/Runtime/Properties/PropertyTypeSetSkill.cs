using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Base of the skill setter kinds.</summary>
[Title("Skill")]
[Serializable]
public abstract class PropertyTypeSetSkill : TPropertyTypeSet<Skill?>
{
}
