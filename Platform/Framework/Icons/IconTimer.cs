/*
 * Uses the ring glyph as its untinted pixels; TIcon composes them once per instance with colour
 * and overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a timer.</summary>
public sealed class IconTimer : TIcon
{
    public IconTimer(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTimer(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
