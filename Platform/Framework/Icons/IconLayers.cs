/*
 * Picks the frame glyph as the base picture; TIcon does the tinting, overlay drawing and caching
 * of the result.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of layers.</summary>
public sealed class IconLayers : TIcon
{
    public IconLayers(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconLayers(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
