using Engine.Serialization;

namespace Engine.UI;

/// <summary>A coloured rectangle, optionally showing a sprite; a filled image shows only its fill share.</summary>
public sealed class Image : Graphic
{
    [Serialized] private float _fillAmount = 1f;

    public Sprite? Sprite;
    public Sprite? OverrideSprite;
    public ImageType Type;

    /// <summary>Kept within 0..1; NaN becomes 0, so a bad value upstream cannot break drawing.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
