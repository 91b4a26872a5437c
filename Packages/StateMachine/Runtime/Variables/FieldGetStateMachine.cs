/*
 * Lets a variable field read its value straight from a state machine asset. Get passes the stored
 * name to the asset with no runner object, so unlike FieldGetStateMachineRunner it does not look
 * at a runner's own variables.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

/// <summary>Reads a state machine's variable by name or path; the invocation arguments play no part.</summary>
[Serializable]
public sealed class FieldGetStateMachine : TFieldGetVariable
{
    [Serialized] private StateMachineAsset? m_Variable;
    [Serialized] private IdPathString m_Name;

    public FieldGetStateMachine() : base(IdString.EMPTY)
    {
    }

    public FieldGetStateMachine(IdString typeId) : base(typeId)
    {
    }

    public FieldGetStateMachine(IdString typeId, StateMachineAsset? asset, string name) : base(typeId)
    {
        m_Variable = asset;
        m_Name = new IdPathString(name);
    }

    /// <summary>
    /// A missing asset gives null, which a caller cannot tell from a variable whose value is null.
    /// </summary>
    public override object? Get(Args args) => m_Variable.IsPresent() ? m_Variable.Get(m_Name.String) : null;

    public override string ToString() => StateMachineVariableText.Of(m_Variable, m_Name.String);
}
