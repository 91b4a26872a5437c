/*
 * Supplies the filled square glyph for the camera icon, so only colour and overlay distinguish it
 * from the bag.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a camera.</summary>
public sealed class IconCamera : TIcon
{
    public IconCamera(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCamera(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
