/*
 * Supplies a rotation property by treating the vector in a faction's named variable as Euler
 * angles.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Euler Faction Name Variable")]
[Category("Variables/Euler Faction Name Variable")]
[Description("Returns the euler rotation value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationEulerFactionName : PropertyTypeGetRotation
{
    /// <summary>
    /// Bound to the vector type id, as no rotation type is stored.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueVector3.TYPE_ID);

    public GetRotationEulerFactionName()
    {
    }

    public GetRotationEulerFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueVector3.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The three components are angles about the axes; a direction vector stored in the variable
    /// would give an unrelated rotation, and GetRotationDirectionFactionName serves that case.
    /// </summary>
    public override Quaternion Get(Args args) => Quaternion.Euler(m_Variable.Get<Vector3>(args));

    public override string String => m_Variable.ToString();
}
