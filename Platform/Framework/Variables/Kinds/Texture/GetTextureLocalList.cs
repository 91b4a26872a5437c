/*
 * Supplies a Texture property from one element of a local list variable; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Texture value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureLocalList : PropertyTypeGetTexture
{
    /// <summary>
    /// Carries the Texture type ID, which the second constructor must repeat because it builds a
    /// new field.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureLocalList()
    {
    }

    public GetTextureLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueTexture.TYPE_ID, select, source);
    }

    /// <summary>
    /// Null is a possible result, so callers have to allow for it.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetTexture Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetTextureLocalList(select, source));
}
