/*
 * Lets a Sprite property write to, and read back from, one element of a GlobalListVariables: Set,
 * Get and String share m_Variable, so they address the same element settings, and Create wraps an
 * instance in a PropertySetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Sprite value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteGlobalList : PropertyTypeSetSprite
{
    /// <summary>
    /// Holds just the type ID until the other constructor replaces it with one that also has a
    /// variable and select.
    /// </summary>
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteGlobalList()
    {
    }

    public SetSpriteGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueSprite.TYPE_ID, variable, select);
    }

    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(GlobalListVariables? variable, TListGetPick select) => new(new SetSpriteGlobalList(variable, select));
}
