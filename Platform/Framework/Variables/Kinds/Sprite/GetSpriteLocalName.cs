/*
 * Supplies a Sprite property from a local variable looked up by name, with Get and String
 * deferring to m_Variable and Create wrapping a configured instance in a PropertyGetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Sprite value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteLocalName : PropertyTypeGetSprite
{
    [Serialized] private FieldGetLocalName m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteLocalName()
    {
    }

    public GetSpriteLocalName(string name, PropertyGetGameObject? source = null)
    {
        // An omitted source arrives here as null and is passed on unchanged to FieldGetLocalName.
        m_Variable = new FieldGetLocalName(ValueSprite.TYPE_ID, name, source);
    }

    /// <summary>
    /// IfPresent filters the value read, and the outcome may be null.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetSprite Create(string name, PropertyGetGameObject? source = null) => new(new GetSpriteLocalName(name, source));
}
