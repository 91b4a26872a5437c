/*
 * Returns one fixed shield asset set in the editor or by the constructor, whatever the arguments
 * or target are.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Title("Melee Shield")]
[Category("Melee Shield")]
[Description("A reference to a Melee Shield asset")]
[Image(typeof(IconShieldSolid), 8)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldMeleeInstance : PropertyTypeGetShield
{
    [Serialized] private Shield? m_Shield;

    public GetShieldMeleeInstance() { }

    public GetShieldMeleeInstance(Shield? shield)
    {
        m_Shield = shield;
    }

    public override IShield? Get(Args args) => Shield;

    public override IShield? Get(SceneObject? target) => Shield;

    public override string String => Shield?.Name ?? "(none)";

    public static PropertyGetShield Create(Shield? shield = null) => new(new GetShieldMeleeInstance(shield));

    /// <summary>
    /// Both Get overloads and the label go through this check, so a reference that is not present
    /// reads as null and shows "(none)" instead of reaching callers.
    /// </summary>
    private Shield? Shield => m_Shield.IsPresent() ? m_Shield : null;
}
