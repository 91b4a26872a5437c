/*
 * Reads a named variable from whichever object the getter yields for the caller's args. The object
 * is looked up again on each Get, so the result follows the args and not an earlier read.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>A variable by name on the local name variables of an object (self by default).</summary>
[Serializable]
public sealed class FieldGetLocalName : TFieldGetVariable
{
    [Serialized] private PropertyGetGameObject m_Variable = GetGameObjectSelf.Create();
    [Serialized] private string m_Name = "";

    public FieldGetLocalName() : base(IdString.EMPTY)
    {
    }

    public FieldGetLocalName(IdString typeId) : base(typeId)
    {
    }

    public FieldGetLocalName(IdString typeId, string name, PropertyGetGameObject? source = null) : base(typeId)
    {
        m_Name = name;
        m_Variable = source ?? GetGameObjectSelf.Create();
    }

    /// <summary>
    /// Names gives null when the object has no such component present, and the read then returns
    /// null without looking up the name.
    /// </summary>
    public override object? Get(Args args) => LocalAccess.Names(m_Variable, args)?.Get(m_Name);

    public override string ToString() => VariableText.Of(m_Variable.ToString(), m_Name);
}
