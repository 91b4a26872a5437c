/*
 * Reads a color from a name variable that belongs to a faction, with white as the fallback.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Color value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorFactionName : PropertyTypeGetColor
{
    [Serialized] private FieldGetFactionName m_Variable = new(ValueColor.TYPE_ID);

    public GetColorFactionName()
    {
    }

    public GetColorFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueColor.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Uses the untyped Get so that a missing value or one of another type can be told apart from a
    /// stored color; a typed read could hide that behind default(Color).
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();
}
