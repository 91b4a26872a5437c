/*
 * Uses the ring glyph as its untinted pixels, with tinting, overlay and caching inherited from the
 * TIcon base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a target.</summary>
public sealed class IconTarget : TIcon
{
    public IconTarget(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTarget(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
