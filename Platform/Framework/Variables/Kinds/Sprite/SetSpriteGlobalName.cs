/*
 * Lets a Sprite property write to, and read back from, a named entry of a GlobalNameVariables:
 * Set, Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Sprite value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteGlobalName : PropertyTypeSetSprite
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteGlobalName()
    {
    }

    public SetSpriteGlobalName(GlobalNameVariables? variable, string name)
    {
        // Repeats the initializer's type ID; changing one alone would make the two constructors
        // disagree.
        m_Variable = new FieldSetGlobalName(ValueSprite.TYPE_ID, variable, name);
    }

    /// <summary>
    /// A null Sprite is forwarded as it is.
    /// </summary>
    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(GlobalNameVariables? variable, string name) => new(new SetSpriteGlobalName(variable, name));
}
