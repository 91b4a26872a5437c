using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>An editor icon: one 64×64 RGBA glyph tinted with a colour, with an optional overlay icon.</summary>
public abstract class TIcon
{
    private byte[]? m_Composed;
    private Texture2D? m_Texture;

    protected TIcon(ColorTheme.Type color, TIcon? overlay = null) : this(ColorTheme.Get(color), overlay) { }

    protected TIcon(Color color, TIcon? overlay = null)
    {
        Color = color;
        Overlay = overlay;
    }

    public Color Color { get; }

    public TIcon? Overlay { get; }

    /// <summary>The untinted glyph, <see cref="IconGlyphs.BYTES"/> bytes, rows from the top.</summary>
    protected abstract ReadOnlySpan<byte> Pixels { get; }

    /// <summary>The tinted glyph with the overlay drawn at half size in the lower-right quarter; made once.</summary>
    public ReadOnlySpan<byte> Image => m_Composed ??= Compose();

    /// <summary>The icon as a texture asset of the running host; its pixels are <see cref="Image"/>.</summary>
    public Texture Texture
    {
        get
        {
            if (m_Texture.IsPresent()) return m_Texture!;

            m_Texture = Asset.Create<Texture2D>();
            m_Texture.Name = GetType().Name;
            m_Texture.Width = IconGlyphs.SIZE;
            m_Texture.Height = IconGlyphs.SIZE;
            return m_Texture;
        }
    }

    private byte[] Compose()
    {
        var glyph = Pixels;
        if (glyph.Length != IconGlyphs.BYTES)
        {
            throw new InvalidOperationException($"{GetType().Name} has {glyph.Length} pixel bytes instead of {IconGlyphs.BYTES}.");
        }

        var image = new byte[IconGlyphs.BYTES];
        for (var i = 0; i < image.Length; i += 4)
        {
            image[i] = Tint(glyph[i], Color.r);
            image[i + 1] = Tint(glyph[i + 1], Color.g);
            image[i + 2] = Tint(glyph[i + 2], Color.b);
            image[i + 3] = Tint(glyph[i + 3], Color.a);
        }

        if (Overlay is not null) DrawOverlay(image, Overlay.Image);
        return image;
    }

    private static void DrawOverlay(byte[] image, ReadOnlySpan<byte> overlay)
    {
        const int HALF = IconGlyphs.SIZE / 2;
        for (var row = 0; row < HALF; row++)
        {
            for (var column = 0; column < HALF; column++)
            {
                var from = (row * 2 * IconGlyphs.SIZE + column * 2) * 4;
                var to = ((row + HALF) * IconGlyphs.SIZE + column + HALF) * 4;
                var alpha = overlay[from + 3] / 255f;
                for (var channel = 0; channel < 3; channel++)
                {
                    image[to + channel] = (byte)MathF.Round(overlay[from + channel] * alpha + image[to + channel] * (1f - alpha));
                }

                image[to + 3] = (byte)MathF.Round(overlay[from + 3] + image[to + 3] * (1f - alpha));
            }
        }
    }

    private static byte Tint(byte value, float factor) => (byte)MathF.Round(value * Math.Clamp(factor, 0f, 1f));
}
