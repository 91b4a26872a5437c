/*
 * Writes and reads text in a faction's named variable, with a single field behind both directions.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the string value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringFactionVarName : PropertyTypeSetString
{
    /// <summary>
    /// Bound to the string type id; the two-argument constructor replaces it with one that also has
    /// a faction and name.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueString.TYPE_ID);

    public SetStringFactionVarName()
    {
    }

    public SetStringFactionVarName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueString.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The text goes to the field unchanged, with no trimming or null check.
    /// </summary>
    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The null fallback applies to the returned text only and is not written back to the variable.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(Faction? faction, string name) => new(new SetStringFactionVarName(faction, name));
}
