namespace Engine;

/// <summary>A region of a texture, in pixels from its bottom-left corner.</summary>
public sealed class Sprite : Asset
{
    public Texture? Texture;
    public Rect Rect;
}
