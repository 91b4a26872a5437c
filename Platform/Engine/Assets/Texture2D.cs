namespace Engine;

/// <summary>A flat image.</summary>
public sealed class Texture2D : Texture;
