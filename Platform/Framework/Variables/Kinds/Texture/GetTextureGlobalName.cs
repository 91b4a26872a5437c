/*
 * Supplies a Texture property from a named entry of a GlobalNameVariables; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Texture value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureGlobalName : PropertyTypeGetTexture
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureGlobalName()
    {
    }

    public GetTextureGlobalName(GlobalNameVariables? variable, string name)
    {
        // A null variable is accepted by the signature and forwarded without a check.
        m_Variable = new FieldGetGlobalName(ValueTexture.TYPE_ID, variable, name);
    }

    /// <summary>
    /// The value read goes through IfPresent first, and the outcome may be null.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetTexture Create(GlobalNameVariables? variable, string name) => new(new GetTextureGlobalName(variable, name));
}
