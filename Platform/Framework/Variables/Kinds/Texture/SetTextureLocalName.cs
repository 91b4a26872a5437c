/*
 * Lets a Texture property write to, and read back from, a local variable found by name: Set, Get
 * and String go through the one m_Variable, and Create wraps an instance in a PropertySetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Texture value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureLocalName : PropertyTypeSetTexture
{
    [Serialized] private FieldSetLocalName m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureLocalName()
    {
    }

    public SetTextureLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Leaving out source passes null to FieldSetLocalName.
        m_Variable = new FieldSetLocalName(ValueTexture.TYPE_ID, name, source);
    }

    /// <summary>
    /// Neither the value nor args is checked before being forwarded.
    /// </summary>
    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(string name, PropertyGetGameObject? source = null) => new(new SetTextureLocalName(name, source));
}
