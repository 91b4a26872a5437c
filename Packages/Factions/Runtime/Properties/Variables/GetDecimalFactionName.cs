/*
 * Supplies a decimal property with the number held in a faction's named variable, handing each
 * read to a field bound to the number type id.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the decimal value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalFactionName : PropertyTypeGetDecimal
{
    /// <summary>
    /// Both this initializer and the two-argument constructor pass the number type id; it has to
    /// match the double that Get asks for.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalFactionName()
    {
    }

    public GetDecimalFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueNumber.TYPE_ID, faction, name);
    }

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Wraps the new source in the property type that callers hold.
    /// </summary>
    public static PropertyGetDecimal Create(Faction? faction, string name) => new(new GetDecimalFactionName(faction, name));
}
