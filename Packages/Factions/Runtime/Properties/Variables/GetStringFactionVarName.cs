/*
 * Supplies a string property with the text in a faction's named variable, read through a field
 * bound to the string type id.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the string value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringFactionVarName : PropertyTypeGetString
{
    [Serialized] private FieldGetFactionName m_Variable = new(ValueString.TYPE_ID);

    public GetStringFactionVarName()
    {
    }

    public GetStringFactionVarName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueString.TYPE_ID, faction, name);
    }

    /// <summary>
    /// A null read becomes empty text, so callers can use the result without a null check.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    /// <summary>
    /// Gives the field's own description for display, not the variable's text; that needs Args and
    /// comes from Get.
    /// </summary>
    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(Faction? faction, string name) => new(new GetStringFactionVarName(faction, name));
}
