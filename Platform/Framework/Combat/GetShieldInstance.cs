/*
 * Gets a shield from an asset picked in a field; both Get overloads ignore their argument and read
 * that same reference.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Shield")]
[Category("Shield")]
[Description("A reference to a shield asset")]
[Image(typeof(IconShieldSolid), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetShieldInstance : PropertyTypeGetShield
{
    // Any asset may be picked; one that is not a shield yields none.
    [Serialized] private Asset? m_Shield;

    public GetShieldInstance()
    {
    }

    public GetShieldInstance(Asset? shield)
    {
        m_Shield = shield;
    }

    public override IShield? Get(Args args) => m_Shield.IfPresent() as IShield;

    public override IShield? Get(SceneObject? target) => m_Shield.IfPresent() as IShield;

    public override string String => PropertyText.Of(m_Shield);

    /// <summary>
    /// Each call wraps a new getter, so properties made here do not share one, and a null asset
    /// leaves the reference unset.
    /// </summary>
    public static PropertyGetShield Create(Asset? shield = null) => new(new GetShieldInstance(shield));
}
