/*
 * Lets a Sprite property write to, and read back from, a local variable found by name: Set, Get
 * and String go through the one m_Variable, and Create wraps an instance in a PropertySetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Sprite value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteLocalName : PropertyTypeSetSprite
{
    /// <summary>
    /// The parameterless constructor keeps this instance, which was given a type ID but no name or
    /// source.
    /// </summary>
    [Serialized] private FieldSetLocalName m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteLocalName()
    {
    }

    public SetSpriteLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalName(ValueSprite.TYPE_ID, name, source);
    }

    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Can return null, unlike a plain value read.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(string name, PropertyGetGameObject? source = null) => new(new SetSpriteLocalName(name, source));
}
