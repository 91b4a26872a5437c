/*
 * Holds a reference to one node of a state machine asset as plain serialized data. The GUID is
 * kept beside the name, which ToString uses for display, and nothing here checks that the asset
 * contains such a node.
 */
using Engine;
using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime.Variables;

/// <summary>A graph node picked by a designer: its asset, its name for display and its GUID.</summary>
[Serializable]
public sealed class FieldGetNodeStateMachine
{
    [Serialized] private StateMachineAsset? m_StateMachine;
    [Serialized] private string m_Name = "";
    [Serialized] private string m_GUID = "";

    public FieldGetNodeStateMachine()
    {
    }

    public FieldGetNodeStateMachine(StateMachineAsset? stateMachine, string name, string guid)
    {
        m_StateMachine = stateMachine;
        // Null becomes an empty string, which ToString shows as "(none)".
        m_Name = name ?? "";
        m_GUID = guid ?? "";
    }

    public StateMachineAsset? GetStateMachine() => m_StateMachine;

    public string NodeName => m_Name ?? "";

    public string GUID => m_GUID ?? "";

    /// <summary>
    /// A node Patrol in asset Guard reads "[Patrol] from Guard"; without a name it reads "(none)
    /// from Guard".
    /// </summary>
    public override string ToString() =>
        (NodeName.Length == 0 ? "(none)" : "[" + NodeName + "]") + " from " + StateMachineVariableText.AssetName(m_StateMachine);
}
