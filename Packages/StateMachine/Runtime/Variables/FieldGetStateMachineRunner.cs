using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

/// <summary>
/// Reads the variable of the runner on the object <see cref="m_Runner"/> yields, or the asset's variable
/// of that name when the object carries no runner. Without an asset it reads nothing, runner or not.
/// </summary>
[Serializable]
public sealed class FieldGetStateMachineRunner : TFieldGetVariable
{
    [Serialized] private PropertyGetGameObject m_Runner = GetGameObjectSelf.Create();
    [Serialized] private StateMachineAsset? m_Variable;
    [Serialized] private IdPathString m_Name;

    public FieldGetStateMachineRunner() : base(IdString.EMPTY)
    {
    }

    public FieldGetStateMachineRunner(IdString typeId) : base(typeId)
    {
    }

    public FieldGetStateMachineRunner(IdString typeId, StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null) : base(typeId)
    {
        m_Runner = runner ?? GetGameObjectSelf.Create();
        m_Variable = asset;
        m_Name = new IdPathString(name);
    }

    public override object? Get(Args args) =>
        m_Variable.IsPresent() ? m_Variable.Get(m_Name.String, m_Runner?.Get(args)) : null;

    public override string ToString() => StateMachineVariableText.Of(m_Variable, m_Name.String);
}
