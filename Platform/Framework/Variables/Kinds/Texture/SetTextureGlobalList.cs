/*
 * Lets a Texture property write to, and read back from, one element of a GlobalListVariables: Set,
 * Get and String share m_Variable, so they use the same variable and select, and Create wraps an
 * instance in a PropertySetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Texture value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureGlobalList : PropertyTypeSetTexture
{
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureGlobalList()
    {
    }

    public SetTextureGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueTexture.TYPE_ID, variable, select);
    }

    /// <summary>
    /// Null is a legal argument and is forwarded like any other value.
    /// </summary>
    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(GlobalListVariables? variable, TListGetPick select) => new(new SetTextureGlobalList(variable, select));
}
