/*
 * Holds a faction reference and a variable name, and looks the value up anew at each Get.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>Reads a faction's name variable; the invocation arguments play no part.</summary>
[Serializable]
public sealed class FieldGetFactionName : TFieldGetVariable
{
    [Serialized] private Faction? m_Variable;
    [Serialized] private IdPathString m_Name;

    public FieldGetFactionName() : base(IdString.EMPTY)
    {
    }

    /// <summary>
    /// Leaves the faction unset, so Get gives null until one is assigned.
    /// </summary>
    public FieldGetFactionName(IdString typeId) : base(typeId)
    {
    }

    public FieldGetFactionName(IdString typeId, Faction? faction, string name) : base(typeId)
    {
        m_Variable = faction;
        m_Name = new IdPathString(name);
    }

    /// <summary>
    /// The presence check comes first, so an absent faction reads as null instead of being asked
    /// for the name.
    /// </summary>
    public override object? Get(Args args) => m_Variable.IsPresent() ? m_Variable.Get(m_Name.String) : null;

    public override string ToString() => FactionVariableText.Of(m_Variable, m_Name.String);
}
