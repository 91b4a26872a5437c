/*
 * Reads a faction from a local variable found by name, with the wrapped field doing the lookup and
 * supplying the display text.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Faction value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[Keywords("Faction", "Variable", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionLocalName : PropertyTypeGetFaction
{
    /// <summary>
    /// Bound to the faction type id, matching the type requested in Get; the parameterless
    /// constructor keeps this field as it is.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueFaction.TYPE_ID);

    public GetFactionLocalName()
    {
    }

    public GetFactionLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Builds a new field instead of altering the first one, so the type id is repeated here.
        // An omitted source arrives as null and is passed on.
        m_Variable = new FieldGetLocalName(ValueFaction.TYPE_ID, name, source);
    }

    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetFaction Create() => new(new GetFactionLocalName());

    public static PropertyGetFaction Create(string name, PropertyGetGameObject? source = null) => new(new GetFactionLocalName(name, source));
}
