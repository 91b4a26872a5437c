using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The save record of one store: copies of its run-time variables in enumeration order.</summary>
[Serializable]
public sealed class SaveSingleNameVariables
{
    [Serialized] private List<NameVariable> m_Variables = new();

    public SaveSingleNameVariables() { }

    /// <summary>Copies every variable, or, without <paramref name="includeNonSavable"/>, those whose value can be saved.</summary>
    public SaveSingleNameVariables(NameVariableRuntime runtime, bool includeNonSavable = true)
    {
        foreach (var variable in runtime)
        {
            if (!includeNonSavable && variable.ValueType is { CanSave: false })
                continue;
            m_Variables.Add(variable.Copy());
        }
    }

    public List<NameVariable> Variables => m_Variables;
}
