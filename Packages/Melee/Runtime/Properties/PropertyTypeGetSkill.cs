using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Base of the skill getter kinds.</summary>
[Title("Skill")]
[Serializable]
public abstract class PropertyTypeGetSkill : TPropertyTypeGet<Skill?>
{
}
