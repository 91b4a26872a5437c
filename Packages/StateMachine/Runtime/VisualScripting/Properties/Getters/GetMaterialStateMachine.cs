/*
 * Supplies a material property from a state machine variable, delegating the lookup to the
 * serialized field and checking the result before handing it out.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Returns the material value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class GetMaterialStateMachine : PropertyTypeGetMaterial
{
    /// <summary>
    /// Bound to the material type ID, the counterpart of the Material read in Get.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialStateMachine()
    {
    }

    public GetMaterialStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueMaterial.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Returns the reference the field yields, with no copy made here; a destroyed material becomes
    /// null.
    /// </summary>
    public override Material? Get(Args args) => m_Variable.Get<Material>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
