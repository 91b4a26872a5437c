/*
 * Lets a string property take its text from a localization table. Both Get overloads ignore their
 * argument, so the text does not depend on the caller's self or target, and each read asks the
 * reference again.
 */
using Engine;
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("Localized Text")]
[Category("Localization/Localized Text")]
[Description("Returns the localized value of a text")]
[Image(typeof(IconLocalization), 11)]
[Serializable]
public class PropertyGetStringLocalizationText : PropertyTypeGetString, ISerializationHooks
{
    [Serialized] protected LocalizedString m_Text = new();

    public PropertyGetStringLocalizationText()
    {
    }

    public PropertyGetStringLocalizationText(LocalizedString text)
    {
        m_Text = text;
    }

    public override string Get(Args args) => m_Text.GetLocalizedString();

    public override string Get(SceneObject? target) => m_Text.GetLocalizedString();

    /// <summary>
    /// Names the reference, such as UI[play], and not the text it resolves to.
    /// </summary>
    public override string String => LocalizationUtils.ToString(m_Text.Table, m_Text.Entry);

    /// <summary>
    /// Wraps the getter in the property type that nodes store in their fields.
    /// </summary>
    public static PropertyGetString Create(LocalizedString text) => new(new PropertyGetStringLocalizationText(text));

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    // A stored null reads as an empty reference.
    void ISerializationHooks.OnAfterDeserialize() => m_Text ??= new LocalizedString();
}
