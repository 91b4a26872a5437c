/*
 * Uses the disc glyph as its untinted pixels, which TIcon scales channel by channel, alpha
 * included, by the colour.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a solid sphere.</summary>
public sealed class IconSphereSolid : TIcon
{
    public IconSphereSolid(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconSphereSolid(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
