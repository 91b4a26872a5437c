namespace Engine.Localization;

/// <summary>A sprite chosen per locale.</summary>
[Serializable]
public sealed class LocalizedSprite : LocalizedAsset<Sprite>;
