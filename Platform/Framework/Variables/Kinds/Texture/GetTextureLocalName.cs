/*
 * Supplies a Texture property from a local variable found by name; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetTexture.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Texture value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureLocalName : PropertyTypeGetTexture
{
    [Serialized] private FieldGetLocalName m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureLocalName()
    {
    }

    public GetTextureLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Discards the initializer's instance for one that also knows the name and source; source
        // may be null.
        m_Variable = new FieldGetLocalName(ValueTexture.TYPE_ID, name, source);
    }

    /// <summary>
    /// Args are passed on for each read; nothing is cached here.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetTexture Create(string name, PropertyGetGameObject? source = null) => new(new GetTextureLocalName(name, source));
}
