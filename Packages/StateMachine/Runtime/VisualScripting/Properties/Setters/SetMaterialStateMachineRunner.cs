/*
 * Writes and reads a material variable through a state machine runner. The args of each call are
 * forwarded to the serialized field, which holds the asset, variable name and optional runner
 * property, so the target is looked up per call and not cached here.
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

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Sets the material value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[Serializable]
public sealed class SetMaterialStateMachineRunner : PropertyTypeSetMaterial
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialStateMachineRunner()
    {
    }

    public SetMaterialStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Keep the type id equal to the initializer's, so both constructors produce a material
        // field.
        m_Variable = new FieldSetStateMachineRunner(ValueMaterial.TYPE_ID, asset, name, runner);
    }

    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Gives null for a destroyed material as well as for a missing one, so callers can test for
    /// null alone.
    /// </summary>
    public override Material? Get(Args args) => m_Variable.Get<Material>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetMaterialStateMachineRunner(asset, name, runner));
}
