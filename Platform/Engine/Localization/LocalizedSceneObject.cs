namespace Engine.Localization;

/// <summary>An object template chosen per locale.</summary>
[Serializable]
public sealed class LocalizedSceneObject : LocalizedAsset<SceneObject>;
