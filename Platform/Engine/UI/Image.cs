using Engine.Serialization;

namespace Engine.UI;

public enum ImageType
{
    Simple,
    Filled,
}

/// <summary>A rectangle filled with its colour, or with its sprite when it has one.</summary>
public sealed class Image : Graphic
{
    [Serialized] private float _fillAmount = 1f;

    public Sprite? Sprite;
    public Sprite? OverrideSprite;
    public ImageType Type;

    /// <summary>Kept in [0, 1]; NaN reads 0, so a division by zero upstream cannot break drawing.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }
}
