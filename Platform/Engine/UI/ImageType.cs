namespace Engine.UI;

/// <summary>How an image fills its rectangle: whole, or a share of it from the left.</summary>
public enum ImageType
{
    Simple = 0,
    Filled = 1,
}
