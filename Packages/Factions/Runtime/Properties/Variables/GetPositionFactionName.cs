/*
 * Supplies a position property with the vector stored in a faction's named variable, returned just
 * as the field gives it.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Vector3 value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionFactionName : PropertyTypeGetPosition
{
    /// <summary>
    /// Carries the vector type id even before a faction and name are chosen.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionFactionName()
    {
    }

    public GetPositionFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueVector3.TYPE_ID, faction, name);
    }

    /// <summary>
    /// No space conversion happens here, so the stored vector must already be in the space the
    /// caller expects.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();
}
