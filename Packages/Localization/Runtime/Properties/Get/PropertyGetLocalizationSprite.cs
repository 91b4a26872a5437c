/*
 * Lets a sprite property take its value from a localization table. Both Get overloads ignore their
 * argument and call the reference on each read, while String names the table and entry for the
 * editor.
 */
using Engine;
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

/// <summary>The sprite a table names for the selected locale.</summary>
[Title("Localized Sprite")]
[Category("Localization/Localized Sprite")]
[Image(typeof(IconLocalization), 12)]
[Serializable]
public class PropertyGetLocalizationSprite : PropertyTypeGetSprite, ISerializationHooks
{
    [Serialized] protected LocalizedSprite m_Asset = new();

    public PropertyGetLocalizationSprite()
    {
    }

    public PropertyGetLocalizationSprite(LocalizedSprite asset)
    {
        m_Asset = asset;
    }

    public override Sprite? Get(Args args) => m_Asset.LoadAsset();

    public override Sprite? Get(SceneObject? target) => m_Asset.LoadAsset();

    public override string String => LocalizationUtils.ToString(m_Asset.Table, m_Asset.Entry);

    public static PropertyGetSprite Create(LocalizedSprite asset) => new(new PropertyGetLocalizationSprite(asset));

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    /// <summary>
    /// A null left by deserialization becomes an empty reference, because Get and String use
    /// m_Asset without a null check.
    /// </summary>
    void ISerializationHooks.OnAfterDeserialize() => m_Asset ??= new LocalizedSprite();
}
