/*
 * Lets a texture property vary with the language by loading through a table reference. Neither Get
 * overload uses its argument or keeps the result here. Reads need a reference that is not null,
 * which the field initialiser and the deserialization hook provide.
 */
using Engine;
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

/// <summary>The texture a table names for the selected locale.</summary>
[Title("Localized Texture")]
[Category("Localization/Localized Texture")]
[Image(typeof(IconLocalization), 10)]
[Serializable]
public class PropertyGetTextureLocalizationTexture : PropertyTypeGetTexture, ISerializationHooks
{
    [Serialized] protected LocalizedTexture m_Asset = new();

    public PropertyGetTextureLocalizationTexture()
    {
    }

    public PropertyGetTextureLocalizationTexture(LocalizedTexture asset)
    {
        m_Asset = asset;
    }

    public override Texture? Get(Args args) => m_Asset.LoadAsset();

    public override Texture? Get(SceneObject? target) => m_Asset.LoadAsset();

    public override string String => LocalizationUtils.ToString(m_Asset.Table, m_Asset.Entry);

    public static PropertyGetTexture Create(LocalizedTexture asset) => new(new PropertyGetTextureLocalizationTexture(asset));

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    /// <summary>
    /// Fills in a reference only when deserialization left null; an existing one is kept as it is.
    /// </summary>
    void ISerializationHooks.OnAfterDeserialize() => m_Asset ??= new LocalizedTexture();
}
