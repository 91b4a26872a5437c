/*
 * Reads one element out of a list that a state machine variable points to. Get works in steps: it
 * resolves the runner object from the arguments, reads the variable, checks that the value is a
 * live LocalListVariables, asks the pick for an index and returns that element. Without an asset,
 * or when the value is no such list, the result is null.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

/// <summary>
/// An element, chosen by a pick, of the local list variables held by a state-machine variable (the runner's
/// when the object <see cref="m_Runner"/> yields carries one, else the asset's).
/// </summary>
[Serializable]
public sealed class FieldGetStateMachineList : TFieldGetVariable
{
    [Serialized] private PropertyGetGameObject m_Runner = GetGameObjectSelf.Create();
    [Serialized] private StateMachineAsset? m_Variable;
    [Serialized] private IdPathString m_Name;
    [Polymorphic] private TListGetPick? m_Select = new GetPickFirst();

    public FieldGetStateMachineList() : base(IdString.EMPTY)
    {
    }

    public FieldGetStateMachineList(IdString typeId) : base(typeId)
    {
    }

    public FieldGetStateMachineList(IdString typeId, StateMachineAsset? asset, string name, TListGetPick? select = null,
        PropertyGetGameObject? runner = null) : base(typeId)
    {
        m_Runner = runner ?? GetGameObjectSelf.Create();
        m_Variable = asset;
        m_Name = new IdPathString(name);
        m_Select = select ?? new GetPickFirst();
    }

    public override object? Get(Args args)
    {
        if (!m_Variable.IsPresent()) return null;
        if (m_Variable.Get(m_Name.String, m_Runner?.Get(args)) is not LocalListVariables list || !list.IsPresent()) return null;
        // The pick receives the current count, so its index follows the list as it grows or
        // shrinks. With no pick the index is -1, which is still passed to the list.
        var index = m_Select?.GetIndex(list.Count, args) ?? -1;
        return list.Get(index);
    }

    /// <summary>
    /// Shows variable and pick, not the asset name, as in "enemies[First]" when the pick's text is
    /// "First".
    /// </summary>
    public override string ToString() =>
        m_Variable.IsPresent() ? string.Format("{0}[{1}]", m_Name.String, m_Select?.ToString() ?? "(none)") : "(none)";
}
