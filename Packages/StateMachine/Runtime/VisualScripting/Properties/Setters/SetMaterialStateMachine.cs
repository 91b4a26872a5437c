/*
 * Writes a material into a state machine variable and reads it back for visual scripting
 * properties. Both directions and the displayed text depend on one serialized field.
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
[Description("Sets the material value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class SetMaterialStateMachine : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialStateMachine()
    {
    }

    public SetMaterialStateMachine(StateMachineAsset? asset, string name)
    {
        // Asset may be null here, as it is when Create is called without arguments; the field is
        // still built with the material type.
        m_Variable = new FieldSetStateMachine(ValueMaterial.TYPE_ID, asset, name);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Set passes its value on unfiltered, while reading checks it: null and destroyed materials
    /// both return null.
    /// </summary>
    public override Material? Get(Args args) => m_Variable.Get<Material>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(StateMachineAsset? asset = null, string name = "") => new(new SetMaterialStateMachine(asset, name));
}
