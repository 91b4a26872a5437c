namespace Engine.Localization;

/// <summary>A texture chosen per locale.</summary>
[Serializable]
public sealed class LocalizedTexture : LocalizedAsset<Texture>;
