/*
 * Supplies a rotation property by treating the vector in a faction's named variable as a direction
 * to look along.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Direction Faction Name Variable")]
[Category("Variables/Direction Faction Name Variable")]
[Description("Returns the direction vector value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationDirectionFactionName : PropertyTypeGetRotation
{
    /// <summary>
    /// The variable is a plain vector; only Get gives it the meaning of a direction.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueVector3.TYPE_ID);

    public GetRotationDirectionFactionName()
    {
    }

    public GetRotationDirectionFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueVector3.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Vector3.up fixes the roll around the direction. The components are not angles, unlike in
    /// GetRotationEulerFactionName, which reads the same value type.
    /// </summary>
    public override Quaternion Get(Args args) => Quaternion.LookRotation(m_Variable.Get<Vector3>(args), Vector3.up);

    public override string String => m_Variable.ToString();
}
