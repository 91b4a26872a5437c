/*
 * Reads a texture variable of a state machine asset for visual scripting properties, with one
 * serialized field behind both the value and the displayed text.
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
[Description("Returns the texture value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureStateMachine : PropertyTypeGetTexture
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureStateMachine()
    {
    }

    public GetTextureStateMachine(StateMachineAsset? asset, string name)
    {
        // Overwrites the field from the initializer, which the parameterless constructor keeps.
        m_Variable = new FieldGetStateMachine(ValueTexture.TYPE_ID, asset, name);
    }

    /// <summary>
    /// The pattern fails on null and on a destroyed texture, so both come back as null.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
