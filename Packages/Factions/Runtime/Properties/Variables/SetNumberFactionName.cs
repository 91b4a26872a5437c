/*
 * Writes and reads a number in a faction's named variable, sharing one field so that both
 * directions use the same faction and name.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the numeric value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberFactionName : PropertyTypeSetNumber
{
    /// <summary>
    /// The number type id goes with double, the type used by both Set and Get.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberFactionName()
    {
    }

    public SetNumberFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueNumber.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The value is stored without clamping or rounding here; a caller that needs a range must
    /// apply it first.
    /// </summary>
    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(Faction? faction, string name) => new(new SetNumberFactionName(faction, name));
}
