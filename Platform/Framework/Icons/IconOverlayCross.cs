/*
 * Supplies the cross glyph; TIcon tints it first, so an overlay keeps its own colour on the icon
 * beneath.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a cross.</summary>
public sealed class IconOverlayCross : TIcon
{
    public IconOverlayCross(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayCross(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Cross;
}
