/*
 * Supplies the shared disc glyph as an icon's untinted pixels; TIcon tints it and caches the
 * composed image.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a hotspot.</summary>
public sealed class IconHotspot : TIcon
{
    public IconHotspot(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconHotspot(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
