using Engine.Serialization;

namespace Engine.UI;

/// <summary>A rectangle, or a sprite inside it; a filled image shows its fill amount from the left.</summary>
public sealed class Image : Graphic
{
    [Serialized] private float _fillAmount = 1f;

    public Sprite? Sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite;

    public ImageType Type;

    /// <summary>Clamped to 0..1; NaN gives 0, so a division by zero upstream cannot break drawing.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sprite drawn: the override while set.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;
}
