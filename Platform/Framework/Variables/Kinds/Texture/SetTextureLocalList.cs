/*
 * Lets a Texture property write to, and read back from, one element of a local list variable: Set,
 * Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Texture value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureLocalList : PropertyTypeSetTexture
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureLocalList()
    {
    }

    public SetTextureLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // Must pass the same type ID as the initializer, since this instance replaces that one.
        m_Variable = new FieldSetLocalList(ValueTexture.TYPE_ID, select, source);
    }

    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Uses the select and source that Set uses.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetTextureLocalList(select, source));
}
