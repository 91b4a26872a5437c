/*
 * Measures the straight-line distance between two objects once per run and writes it to a local
 * name variable. Run resolves both ends from the Args, checks that they are present, and stores
 * the result under m_VariableName. The value is a snapshot: it does not follow the objects when
 * they move later.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

[Title("Store Distance Between Transforms")]
[Category("Variables/Store Distance Between Transforms")]
[Description("Stores the distance between two Transform objects in a named variable")]
[Version(1, 0, 0)]
[Parameter("Transform A", "One end")]
[Parameter("Transform B", "The other end")]
[Parameter("Variable Name", "The local name variable written")]
[Keywords("Distance", "Transform", "Variable", "Store")]
[Serializable]
public sealed class InstructionStoreDistanceBetweenTransforms : Instruction
{
    [Serialized] private PropertyGetGameObject m_TransformA = new();
    [Serialized] private PropertyGetGameObject m_TransformB = new();
    [Serialized] private string m_VariableName = "distance";
    /// <summary>
    /// Optional: when it is absent, the distance is measured but written nowhere.
    /// </summary>
    [Serialized] private LocalNameVariables? m_LocalVariable;

    public InstructionStoreDistanceBetweenTransforms()
    {
    }

    public InstructionStoreDistanceBetweenTransforms(PropertyGetGameObject a, PropertyGetGameObject b, string variableName, LocalNameVariables? localVariable)
    {
        m_TransformA = a;
        m_TransformB = b;
        m_VariableName = variableName;
        m_LocalVariable = localVariable;
    }

    public override string Title => $"Store distance between {m_TransformA} and {m_TransformB} in {m_VariableName}";

    protected override InstructionTask Run(Args args)
    {
        SceneObject? a = m_TransformA.Get(args);
        SceneObject? b = m_TransformB.Get(args);
        // Positions can be read only from objects that exist. Leaving here keeps the variable's
        // earlier value, so it may still hold the distance of a previous run.
        if (!a.IsPresent() || !b.IsPresent())
        {
            Log.Warning("One or both Transforms are null");
            return DefaultResult;
        }

        // Measured in single precision, then stored as the framework's number.
        float distance = Vector3.Distance(a.Transform.Position, b.Transform.Position);
        // Positions (0, 0, 0) and (3, 0, 4) store 5.
        if (m_LocalVariable.IsPresent()) m_LocalVariable.Set(m_VariableName, (double)distance);
        return DefaultResult;
    }
}
