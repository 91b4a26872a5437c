/*
 * Supplies a Texture property from one element of a GlobalListVariables, with select choosing the
 * element; Get and String defer to m_Variable, and Create wraps a configured instance in a
 * PropertyGetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Texture value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureGlobalList : PropertyTypeGetTexture
{
    /// <summary>
    /// The parameterless constructor adds nothing to this, leaving variable and select unspecified.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureGlobalList()
    {
    }

    public GetTextureGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueTexture.TYPE_ID, variable, select);
    }

    /// <summary>
    /// May give null, which callers have to handle.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetTexture Create(GlobalListVariables? variable, TListGetPick select) => new(new GetTextureGlobalList(variable, select));
}
