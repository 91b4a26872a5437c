/*
 * Writes a texture into a state machine variable and reads it back, with the asset and variable
 * name kept in one serialized field shared by both directions.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Sets the texture value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureStateMachine : PropertyTypeSetTexture
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureStateMachine()
    {
    }

    public SetTextureStateMachine(StateMachineAsset? asset, string name)
    {
        // Both constructors must use the texture type id, because Get asks the field for a
        // Texture.
        m_Variable = new FieldSetStateMachine(ValueTexture.TYPE_ID, asset, name);
    }

    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Returns null for a texture that has been destroyed, so callers do not have to test
    /// IsDestroyed on the result themselves.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(StateMachineAsset? asset = null, string name = "") => new(new SetTextureStateMachine(asset, name));
}
