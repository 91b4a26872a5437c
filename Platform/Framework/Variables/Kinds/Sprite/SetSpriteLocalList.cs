/*
 * Lets a Sprite property write to, and read back from, one element of a local list variable: Set,
 * Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Sprite value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteLocalList : PropertyTypeSetSprite
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteLocalList()
    {
    }

    public SetSpriteLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // A null source, the default, is handed to FieldSetLocalList without a check here.
        m_Variable = new FieldSetLocalList(ValueSprite.TYPE_ID, select, source);
    }

    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Reads with the same select and source that Set writes with.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetSpriteLocalList(select, source));
}
