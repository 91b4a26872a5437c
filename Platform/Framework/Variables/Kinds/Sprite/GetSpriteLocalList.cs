/*
 * Supplies a Sprite property from one element of a local list variable, where select picks the
 * element and source the object; Get and String defer to m_Variable, and Create wraps an instance
 * in a PropertyGetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Sprite value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteLocalList : PropertyTypeGetSprite
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteLocalList()
    {
    }

    public GetSpriteLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // Replaces the initializer's instance; the type ID must match in both places.
        m_Variable = new FieldGetLocalList(ValueSprite.TYPE_ID, select, source);
    }

    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetSprite Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetSpriteLocalList(select, source));
}
