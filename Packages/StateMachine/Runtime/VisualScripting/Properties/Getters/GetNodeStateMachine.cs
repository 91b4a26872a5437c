/*
 * Supplies the GUID of a picked state machine node as a string property. The choice is stored in
 * one serialized field, so the answer does not depend on the args or target passed in; the
 * node-control instructions use Create for their default node.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

[Title("State Machine Node")]
[Category("State Machine/State Machine Node")]
[Description("The GUID of a node of a State Machine")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetNodeStateMachine : PropertyTypeGetString
{
    /// <summary>
    /// Read with null checks throughout, so a null field gives an empty GUID, no asset and the
    /// label "(none)" instead of an exception.
    /// </summary>
    [Serialized] private FieldGetNodeStateMachine m_Variable = new();

    public GetNodeStateMachine()
    {
    }

    public GetNodeStateMachine(StateMachineAsset? stateMachine, string name, string guid)
    {
        m_Variable = new FieldGetNodeStateMachine(stateMachine, name, guid);
    }

    // The picked node's GUID, whoever asks.
    public override string Get(Args args) => m_Variable?.GUID ?? "";

    public override string Get(SceneObject? target) => m_Variable?.GUID ?? "";

    /// <summary>The picked node's GUID with the asset it was picked from.</summary>
    public (string GUID, StateMachineAsset? StateMachine) GetNode() => (m_Variable?.GUID ?? "", m_Variable?.GetStateMachine());

    public override string String => m_Variable?.ToString() ?? "(none)";

    /// <summary>
    /// With no arguments this yields a wrapped getter for which no node has been picked.
    /// </summary>
    public static PropertyGetString Create(StateMachineAsset? stateMachine = null, string name = "", string guid = "") =>
        new(new GetNodeStateMachine(stateMachine, name, guid));
}
