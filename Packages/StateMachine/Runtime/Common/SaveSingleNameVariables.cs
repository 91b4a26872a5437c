using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The save record of one store: copies of its run-time variables in enumeration order.</summary>
[Serializable]
public sealed class SaveSingleNameVariables
{
    [Serialized] private List<NameVariable> m_Variables = new();

    public SaveSingleNameVariables() { }

    public SaveSingleNameVariables(NameVariableRuntime runtime)
    {
        foreach (var variable in runtime)
            m_Variables.Add(variable.Copy());
    }

    public List<NameVariable> Variables => m_Variables;
}
