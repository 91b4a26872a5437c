namespace Engine.Rendering;

/// <summary>A light source; directional lights shine along the object's forward axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.white;
    public float Intensity = 1f;
    public float Range = 10f;
    public LightShadows Shadows;
}
