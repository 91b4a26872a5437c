using Engine;
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

/// <summary>The object template a table names for the selected locale: the template itself, never an instance,
/// so whatever changes it changes every instance made from it afterwards.</summary>
[Title("Localized Game Object")]
[Category("Localization/Localized Game Object")]
[Image(typeof(IconLocalization), 10)]
[Serializable]
public class PropertyGetSpriteLocalizationGameObject : PropertyTypeGetGameObject, ISerializationHooks
{
    [Serialized] protected LocalizedSceneObject m_Asset = new();

    public PropertyGetSpriteLocalizationGameObject()
    {
    }

    public PropertyGetSpriteLocalizationGameObject(LocalizedSceneObject asset)
    {
        m_Asset = asset;
    }

    public override SceneObject? Get(Args args) => m_Asset.LoadAsset();

    public override SceneObject? Get(SceneObject? target) => m_Asset.LoadAsset();

    public override string String => LocalizationUtils.ToString(m_Asset.Table, m_Asset.Entry);

    public static PropertyGetGameObject Create(LocalizedSceneObject asset) => new(new PropertyGetSpriteLocalizationGameObject(asset));

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    void ISerializationHooks.OnAfterDeserialize() => m_Asset ??= new LocalizedSceneObject();
}
