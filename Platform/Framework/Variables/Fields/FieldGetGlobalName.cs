/*
 * Reads one named variable from a global asset. The asset and the name are kept here but the value
 * is not, so each Get asks the asset again and sees its current value.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>A variable by name on a global name variables asset.</summary>
[Serializable]
public sealed class FieldGetGlobalName : TFieldGetVariable
{
    [Serialized] private GlobalNameVariables? m_Variable;
    [Serialized] private string m_Name = "";

    public FieldGetGlobalName() : base(IdString.EMPTY)
    {
    }

    public FieldGetGlobalName(IdString typeId) : base(typeId)
    {
    }

    public FieldGetGlobalName(IdString typeId, GlobalNameVariables? variable, string name) : base(typeId)
    {
        m_Variable = variable;
        m_Name = name;
    }

    /// <summary>
    /// An asset that is not set or no longer present ends the read in null, before the name is
    /// looked up.
    /// </summary>
    public override object? Get(Args args) => m_Variable.IfPresent()?.Get(m_Name);

    public override string ToString() => VariableText.Of(m_Variable, m_Name);
}
