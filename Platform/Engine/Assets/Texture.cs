namespace Engine;

/// <summary>An image, known by its size in pixels.</summary>
public class Texture : Asset
{
    public int Width;
    public int Height;
}
